/*
 * Fills one ranked row's three labels from a rank, a name and any value, whose own ToString
 * decides how it reads.
 */
namespace Kelm.Game.Profile;

public sealed class RankItem : Component
{
    public required Label RankLabel { get; init; }
    public required Label NameLabel { get; init; }
    public required Label ValueLabel { get; init; }

    public void Set(int rank, string name, object value)
    {
        RankLabel.Text = rank.ToString();
        NameLabel.Text = name;
        ValueLabel.Text = value.ToString() ?? "";
    }
}
