namespace Kelm.Engine;

public static class Input
{
    internal static void BeginFrame() { }
    internal static void CancelPointer() { }
}
