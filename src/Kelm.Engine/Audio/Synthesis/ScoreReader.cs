/*
 * Turns lines of notation into a Score in one pass. Settings go to the score itself, while a line
 * of steps goes to the track opened last, so a track line must come before its notes. AddStep
 * keeps the track's step count, which is also the start of the next note, and Hertz turns pitch
 * names into frequencies.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kelm.Engine;

/// <summary>Reads the notation that content/Audio/README.md describes.</summary>
internal static class ScoreReader
{
    public static Score Read(IEnumerable<string> lines)
    {
        var score = new Score();
        foreach (var line in lines)
        {
            switch (line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
            {
                case [] or ["#", ..]:
                    break;
                case ["loop"]:
                    score.IsLoop = true;
                    break;
                case ["step", var seconds]:
                    score.StepSeconds = Number(seconds);
                    break;
                case ["level", var decibels]:
                    score.Level = Number(decibels);
                    break;
                case ["track", var instrument, var gain, var pan]:
                    score.Tracks.Add(new Track(Instrument.Named(instrument), Number(gain), Number(pan)));
                    break;
                // Reached only by lines that match no form above, so a misspelt setting after the
                // first track is read as notes.
                case var steps when score.Tracks.Count > 0:
                    foreach (var step in steps)
                        AddStep(score.Tracks[^1], step);
                    break;
                default:
                    throw new FormatException($"Notes before the first track => {line}");
            }
        }
        return score;
    }

    private static void AddStep(Track track, string step)
    {
        if (step == "-")
        {
            // A dash lengthens the notes that end right here, a whole chord at once; after a rest
            // it finds none and is silence. Notes are structs, so the span is what lets the change
            // reach the list.
            foreach (ref var note in CollectionsMarshal.AsSpan(track.Notes))
            {
                if (note.Step + note.Steps == track.Steps)
                    note = note with { Steps = note.Steps + 1 };
            }
        }
        else if (step != ".")
        {
            foreach (var tone in step.Split('+'))
            {
                // "C4>G4" glides between two pitches; without ">" both ends are the same piece.
                var glide = tone.Split('>');
                track.Notes.Add(new Note(track.Steps, 1, Hertz(glide[0]), Hertz(glide[^1])));
            }
        }
        track.Steps++;
    }

    private static float Hertz(string pitch)
    {
        if (pitch == "x")
            return 440f;
        // A letter's place in the string is its semitone above C: D is 2, F is 5, B is 11.
        var semitone = "C D EF G A B".IndexOf(pitch[0]);
        if (semitone < 0 || !char.IsAsciiDigit(pitch[^1]))
            throw new FormatException($"Not a pitch => {pitch}");
        semitone += pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A4 gives 0 and so 440 Hz; C4 gives -9, about 261.6 Hz.
        var aboveA4 = semitone - 9 + 12 * (pitch[^1] - '4');
        return 440f * MathF.Pow(2f, aboveA4 / 12f);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
