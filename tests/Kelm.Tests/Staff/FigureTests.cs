/*
 * Pins GetIntFromText: outer spaces and a minus sign are accepted, while empty, fractional,
 * non-numeric or over-int.MaxValue text gives -100.
 */
namespace Kelm.Tests.Staff;

public sealed class FigureTests
{
    [Theory]
    [InlineData("7", 7)]
    [InlineData("0", 0)]
    [InlineData("-3", -3)]
    [InlineData(" 12 ", 12)]
    [InlineData("", -100)]
    [InlineData("4.5", -100)]
    [InlineData("x2", -100)]
    [InlineData("2147483648", -100)]
    public void TheShownCountIsReadAsAWholeNumberOrNone(string text, int count) =>
        Assert.Equal(count, MechanicAnimObject.GetIntFromText(text));
}
