/*
 * Checks that LineBreaker.Wrap fills lines up to a width given in characters. Breaks already in
 * the text stay and runs of spaces shrink to one. A word longer than the width is cut, after a
 * slash where it has one and otherwise at the full width.
 */
using Kelm.Desktop;

namespace Kelm.Tests;

public sealed class LineBreakerTests
{
    [Theory]
    [InlineData("a short refusal", 20, "a short refusal")]
    [InlineData("the settings cannot be read, so start again", 20, "the settings cannot\nbe read, so start\nagain")]
    [InlineData("exactly twenty chars and on", 20, "exactly twenty chars\nand on")]
    [InlineData("kept\nbreaks  and  gaps", 20, "kept\nbreaks and gaps")]
    [InlineData("in /home/player/.config/KelmTransport/game.lock", 20, "in\n/home/player/\n.config/\nKelmTransport/\ngame.lock")]
    [InlineData("a hash 0123456789abcdefghij0123456789 done", 20, "a hash\n0123456789abcdefghij\n0123456789 done")]
    public void LinesBreakBetweenWordsAndLongWordsAreCut(string text, int width, string lines) =>
        Assert.Equal(lines, LineBreaker.Wrap(text, width));

    // The refusal of a settings file with "ServerTimeout": 0, which ran off a 1280-pixel screen on one line.
    [Fact]
    public void ALongRefusalKeepsEveryWordInLinesThatFit()
    {
        const string Refusal = "Kelm Transport cannot start: the settings of /home/player/.config/KelmTransport cannot be "
            + "read. ServerTimeout must be a number of seconds above 0 and at most 3600.";
        var lines = LineBreaker.Wrap(Refusal, MessageWindow.LineWidth).Split('\n');

        Assert.True(lines.Length > 1);
        // The lower bound of 1 rules out empty lines.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, MessageWindow.LineWidth));
        // Joining the lines with spaces gives back the same words only if none was lost or cut. A
        // cut inside the path would add a word, so the path has to fit on one line.
        Assert.Equal(Refusal.Split(' '), string.Join(' ', lines).Split(' '));
    }
}
