namespace Kelm.Game.Foundation;

/// <summary>One damaged part of the save in the notice: its name, and whether it came back, was mended or starts over.</summary>
public sealed record DamagedPartRow(Node Root, Node Restored, Node Lost, Label Name, Label Outcome);
