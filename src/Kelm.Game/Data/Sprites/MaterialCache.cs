namespace Kelm.Game.Data;

/// <summary>Gives each key its own copy of a material, so that changing one picture's look leaves the others alone.</summary>
public sealed class MaterialCache : ObjectCache<string, Material>
{
    public Material GetMaterial(string key, Material baseMaterial)
    {
        if (GetObject(key) is not { } material)
            Add(key, material = baseMaterial.Copy());
        return material;
    }
}
