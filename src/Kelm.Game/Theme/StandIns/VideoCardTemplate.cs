/*
 * Builds the video screen: a vehicle over a tiled street, its slogan and a countdown bar. The
 * road, bar filling and label are handed to a VideoCard, which moves them on each update.
 */
namespace Kelm.Game.Theme;

internal static class VideoCardTemplate
{
    // By vehicle id.
    private static readonly string[] Slogans =
    [
        "Kelm Rickshaws: powered by breakfast.",
        "Kelm Taxis: we know a short cut.",
        "Kelm Buses: wait for one, get three.",
        "Kelm Trucks: big load, small worry.",
        "Kelm Trains: always on the right track.",
        "Kelm Ferries: go with the flow.",
    ];

    public static Node Build(VideoPlayback playback)
    {
        // One index picks street, vehicle and slogan, so the three match. A further slogan needs a
        // street and a vehicle sprite with its number.
        var vehicle = Rng.Range(0, Slogans.Length);
        var road = Kit.Picture($"earth/street_{vehicle}", ImageFit.Tile).Fill();
        var rig = new Node("Vehicle").Sized(706, 400)
            .With(new Rig { Sprite = Kit.Sprite($"earth/vehicle_{vehicle}"), Playing = true });
        var countdown = Kit.Label(Fonts.Tag);
        var bar = Kit.Bar().Showing(countdown).Height(72);
        var window = Windows.Popup(null,
            Kit.Framed(road, rig).Height(406),
            Kit.Label(Fonts.Subheading, Slogans[vehicle]).Wrapping(),
            bar,
            Kit.Label(Fonts.Caption, "A stand-in for a video. Stay for the reward.").Wrapping());
        // There is no confirm button, so the ignored answer is always false: the close button or
        // Escape closes the playback early.
        return PlatformScreens.Show("A short break", window, _ => playback.Close())
            .With(new VideoCard { Playback = playback, Road = road, Progress = bar.Fill, Countdown = countdown });
    }
}
