namespace Kelm.Game.MainScreen;

/// <summary>Covers a scene switch: fades to black, loads, runs the caller's action and fades back.</summary>
public sealed class LoadingView : TypedView
{
    public required Image Image { get; init; }
    public float FadeInterval { get; init; } = 0.3f;

    public override ViewType Type => ViewType.LoadingView;
    public override bool IsModal => true;
    public override int ViewDepth => 100;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        if (data?.UserData is not LoadSceneData scene)
            throw new ArgumentException($"Invalid parameter type to {nameof(LoadingView)}");

        Image.TweenColor(Color.Clear, Color.Black, FadeInterval, onEnd: () => StartRoutine(Load(scene)));
    }

    private IEnumerable<Wait> Load(LoadSceneData scene)
    {
        yield return Wait.For(SceneLoader.LoadAsync(scene.BuildIndex, scene.Mode));
        if (scene.Mode == LoadSceneMode.Additive && SceneLoader.Find(scene.BuildIndex) is { } added)
            SceneLoader.SetActive(added);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // The fade is started first, so that an action that throws cannot leave the screen black.
        Image.TweenColor(Color.Black, Color.Clear, FadeInterval, onEnd: () => ViewService.Remove(Type));
        scene.LoadAction?.Invoke();
    }
}
