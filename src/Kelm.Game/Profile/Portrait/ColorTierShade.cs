namespace Kelm.Game.Profile;

/// <summary>The portrait's colours for one band of levels; <paramref name="Colors"/> go to the decorations in order.</summary>
public sealed record ColorTierShade(string Name, Color[] Colors, Color StarColor, Color TextColor);
