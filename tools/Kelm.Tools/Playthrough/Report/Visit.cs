namespace Kelm.Tools;

/// <summary>One sitting, and how the company stood at its end.</summary>
internal sealed class Visit(int number)
{
    public static readonly TimeSpan Interval = TimeSpan.FromHours(8);

    public int Number => number;
    public TimeSpan Start => number * Interval;
    public TimeSpan End => Start + TimeSpan.FromMinutes(number == 0 ? 45 : 10);

    public int Videos { get; set; }

    /// <summary>What repays its cash by the next visit or doubles the income for coins; bank levels, planets, modules.</summary>
    public int GoodBuys { get; set; }

    public int Planet { get; set; }
    public double Earned { get; set; }
    public double Income { get; set; }
    public string Summary { get; set; } = "";
}
