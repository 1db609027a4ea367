namespace Kelm.Game.MainScreen;

/// <summary>The parts of the popup that <see cref="DependGeneratorView"/> replaced.</summary>
public sealed class DependPopup : Singleton<DependPopup>
{
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
}
