namespace Kelm.Game.Console;

// Components without behaviour, to hang an experiment on.
public sealed class PromiseTest : Component;

public sealed class ContainerTest : Component;

public sealed class TestCompression : Component;
