/*
 * Pins down the small helpers for text, time, geometry, options and timers by tables of inputs and
 * results. The tests share no state, and the rows are chosen at the edges where two readings of a
 * value part ways.
 */
namespace Kelm.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// The last row tells units from bytes: that letter is one UTF-16 unit but two bytes in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("", 0u)]
    [InlineData("a", 0xCA2E9442u)]
    [InlineData("abc", 0xED131F5Bu)]
    [InlineData("\u0416", 0x8DEC9AB7u)]
    public void KeysHashByUtf16Unit(string text, uint hash) => Assert.Equal(hash, text.ToJenkins());

    /// <summary>
    /// A cell takes the comma as a decimal point, an argument drops it as a separator of thousands:
    /// "1,5" is 1.5 or 15. "1,000.5" then fails as a cell and gives 0; a failed argument gives the
    /// fallback, 7.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5, 1.5)]
    [InlineData("1,5", 1.5, 15)]
    [InlineData(" -2.5e3 ", -2500, -2500)]
    [InlineData("1,000.5", 0, 1000.5)]
    [InlineData("abc", 0, 7)]
    [InlineData(null, 0, 7)]
    public void ServerCellsAndConsoleArgumentsReadCommasDifferently(string? text, double cell, double argument)
    {
        Assert.Equal(cell, text.ToDouble());
        Assert.Equal(argument, text.AsDouble(7));
    }

    [Theory]
    [InlineData("TRUE", false, true)]
    [InlineData("0", true, false)]
    [InlineData("2", false, true)]
    [InlineData("yes", true, true)]
    [InlineData("yes", false, false)]
    public void FlagsReadFromWordsAndNumbers(string text, bool fallback, bool expected) =>
        Assert.Equal(expected, text.AsBool(fallback));

    /// <summary>
    /// 59.9 loses its fraction, but 59.9996 is near enough to count as the full minute. The last
    /// row is 100 days of 86400 s plus 3661 s.
    /// </summary>
    [Theory]
    [InlineData(59.9, "00:59")]
    [InlineData(59.9996, "01:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86400, "01:00:00:00")]
    [InlineData(8_643_661, "100:01:01:01")]
    public void DurationsReadLikeAClock(double seconds, string text) =>
        Assert.Equal(text, KelmUtils.FormatTimeWithColon(seconds));

    /// <summary>
    /// A bucket's upper edge belongs to the next one: 950400 s is 11 days exactly and already reads
    /// as over a week. Negative times fall into the first.
    /// </summary>
    [Theory]
    [InlineData(-10, "0-60 sec")]
    [InlineData(60, "1-5 min")]
    [InlineData(950_399, "7-11 d")]
    [InlineData(950_400, ">1 w")]
    public void DurationsFallIntoBuckets(int seconds, string mark) => Assert.Equal(mark, seconds.ToTextMark());

    /// <summary>
    /// An unknown name falls back to yellow, while a blank one leaves the color tag out.
    /// </summary>
    [Theory]
    [InlineData("lb", "<color=#add8e6ff><i><b>x</b></i></color>")]
    [InlineData(" #ABCDEF ", "<color=#abcdef><i><b>x</b></i></color>")]
    [InlineData("mauve", "<color=#ffff00ff><i><b>x</b></i></color>")]
    [InlineData("  ", "<i><b>x</b></i>")]
    public void AttributesNestWithTheColorOutermost(string color, string expected) =>
        Assert.Equal(expected, "x".Attrib(bold: true, color, italic: true));

    [Fact]
    public void AControlPointLiesAlongAndBesideItsLine()
    {
        // Half of 10 along and 0.2 of 10 beside gives (5, 2).
        Assert.Equal(new Vector2(5, 2), KelmMath.ControlPoint(Vector2.Zero, new Vector2(10, 0), 0.5f, 0.2f, side: 0));
        Assert.Equal(new Vector2(-2, 5), KelmMath.ControlPoint(Vector2.Zero, new Vector2(0, 10), 0.5f, 0.2f, side: -1));
    }

    [Fact]
    public void AnOptionHoldsZeroButNeverNull()
    {
        Option<int> empty = F.None;
        Assert.Equal("Some(0)", F.Some(0).ToString());
        Assert.NotEqual(empty, F.Some(0));
        Assert.Equal(F.Some(3), F.Some(2).Bind(value => F.Some(value + 1)));
        // The function would throw if it were called, so an empty option must skip it.
        Assert.True(empty.Bind<int, int>(_ => throw new InvalidOperationException()).IsNone);
        Assert.Throws<ArgumentNullException>(() => F.Some<string?>(null));
    }

    [Fact]
    public void ATimerDropsItsOvershootButReportsAllTheTimePassed()
    {
        var fired = new List<float>();
        var timer = new UpdateTimer();
        // The immediate call reports 0. The second 0.75 reaches 1.5 and fires; had the extra 0.5
        // been kept, the third would fire at 1.25. Instead it waits, and the 5 makes one call with
        // 5.75.
        timer.Setup(1, fired.Add, invokeImmediatly: true);
        foreach (var delta in new[] { 0.75f, 0.75f, 0.75f, 5f })
            timer.Update(delta);
        Assert.Equal([0, 1.5f, 5.75f], fired);
    }
}
