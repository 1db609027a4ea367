namespace Kelm.Game.Minigames;

/// <summary>Keeps the endless column of blocks: adds one on top and drops the oldest as the rocket climbs.</summary>
public sealed class SpawnManager : Component
{
    private const int AmnOnScreen = 30;
    private const float SafeZone = 50;
    private const int KnownTiles = 9;

    // By the levels of the two neighbours.
    private static readonly float[,] Spacings = { { 3, 4, 5.5f }, { 4, 5, 6.5f }, { 5.5f, 6.5f, 8 } };

    private readonly List<Node> activeTiles = [];
    private float spawnY = -30;
    private float spawnLength = 5;
    private int lastPrefabIndex;

    /// <summary>Groups A and B in turns over three levels, then the three levels of group C.</summary>
    public required IReadOnlyList<Template> SpawnPrefabs { get; init; }

    public required PlayerMotor Motor { get; init; }
    public required AudioSource PickUpSound { get; init; }
    public IReadOnlyList<Node> ActiveTiles => activeTiles;

    public void ReplaceTile(Node source, Node target)
    {
        if (activeTiles.IndexOf(source) is >= 0 and int index)
            activeTiles[index] = target;
        source.Destroy();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < AmnOnScreen; i++)
            SpawnTile();
    }

    protected override void OnUpdate()
    {
        if (Motor.Node.Position.Y - SafeZone <= spawnY - AmnOnScreen * spawnLength)
            return;

        SpawnTile();
        activeTiles[0].Destroy();
        activeTiles.RemoveAt(0);
    }

    // A template beyond the nine is a group of its own.
    private static int GroupOf(int index) => index < 6 ? index % 2 : index < KnownTiles ? 2 : index;

    private static int LevelOf(int index) => index < 6 ? index / 2 : index - 6;

    private void SpawnTile()
    {
        var index = lastPrefabIndex;
        while (SpawnPrefabs.Count > 1 && GroupOf(index) == GroupOf(lastPrefabIndex))
            index = Rng.Range(0, SpawnPrefabs.Count);

        if (index != lastPrefabIndex && Math.Max(index, lastPrefabIndex) < KnownTiles)
            spawnLength = Spacings[LevelOf(index), LevelOf(lastPrefabIndex)];
        lastPrefabIndex = index;
        spawnY += spawnLength;
        activeTiles.Add(SpawnPrefabs[index].Instantiate(Node).At(Anchor.Center, 0, spawnY));
    }
}
