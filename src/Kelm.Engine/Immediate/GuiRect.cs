namespace Kelm.Engine;

/// <summary>A box as on paper: from the top left corner of its group, y down.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height);
