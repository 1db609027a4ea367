namespace Kelm.Game.Data;

/// <summary>A table that reads its file at most once.</summary>
public abstract class Repository<TFile> : IRepository
{
    public bool IsLoaded { get; protected set; }

    public void Load(string file)
    {
        if (IsLoaded)
            return;
        Fill(DataFile.Read<TFile>(file));
        IsLoaded = true;
    }

    protected abstract void Fill(TFile contents);
}
