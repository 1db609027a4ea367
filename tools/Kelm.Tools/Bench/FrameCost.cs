namespace Kelm.Tools;

/// <summary>Times in milliseconds.</summary>
internal readonly record struct FrameCost(double Update, double Whole, double Floor, long Bytes);
