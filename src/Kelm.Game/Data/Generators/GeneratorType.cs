/*
 * Separates generator kinds; the numeric order puts planet generators last in GeneratorCollection.
 */
namespace Kelm.Game.Data;

public enum GeneratorType : byte
{
    Normal = 0,
    Planet = 1,
}
