namespace Kelm.Game.Views;

/// <summary>Counts the open old-style screens, which the view service does not create.</summary>
public interface ILegacyViewCounter
{
    int LegacyCount { get; }

    void PushLegacy(Node window);
    void PopLegacy(Node window);
}
