namespace Kelm.Game.MainScreen;

/// <summary>Marks the older generator list.</summary>
public sealed class GeneratorsScreen : Singleton<GeneratorsScreen>;
