/*
 * Pairs an id with a multiplier and prints both.
 */
namespace Kelm.Game.Economy;

public sealed record GeneratorMult(string Id, double Mult)
{
    public override string ToString() => $"Id: {Id}, Mult: {Mult}";
}
