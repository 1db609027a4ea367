namespace Kelm.Game.Views;

/// <summary>One of several skins of a view, and the key that selects it.</summary>
public sealed record SwitchContent(int Key, Node Content);
