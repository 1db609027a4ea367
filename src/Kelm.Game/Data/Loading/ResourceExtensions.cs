/*
 * Turns a template key into a live component through the global resource service; a key without a
 * template throws, so its path must be registered beforehand, as ResourceService.RegisterPaths
 * does.
 */
namespace Kelm.Game.Data;

public static class ResourceExtensions
{
    /// <summary>Instantiates the effect template registered under <paramref name="key"/>.</summary>
    public static T CreateObject<T>(string key, Node? parent = null)
        where T : Component
    {
        var template = GameServices.Instance.ResourceService.Prefabs.GetPrefab(key)
            ?? throw new ArgumentException($"No template for the key {key}.", nameof(key));
        return template.Instantiate(parent).Require<T>();
    }
}
