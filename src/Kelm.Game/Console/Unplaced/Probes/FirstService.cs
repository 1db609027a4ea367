namespace Kelm.Game.Console;

/// <summary>The smallest possible service, for trying out a container.</summary>
public sealed class FirstService : Component, IFirstService
{
    public void Construct() => Log.Info("first service construct");

    public void FirstMethod() => Log.Info("first method");
}

public interface IFirstService
{
    void FirstMethod();
}
