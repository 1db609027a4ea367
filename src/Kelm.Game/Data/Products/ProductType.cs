namespace Kelm.Game.Data;

/// <summary>The categories of status goods.</summary>
public enum ProductType
{
    Transport = 0,
    Clothing = 1,
    RealEstate = 2,
    Assistants = 3,
    Entertainment = 4,
    Equipment = 5,
    Health = 6,
}
