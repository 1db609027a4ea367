using System.Reflection;

namespace Kelm.Tests.Foundation;

public sealed class StaticStateTests
{
    // A writable static would leak from one launch into the next, and between games on different threads.
    [Fact]
    public void TheGameKeepsNoWritableStatics() =>
        Assert.Empty(
            from type in new[] { typeof(KelmGame), typeof(PlatformHost) }.SelectMany(each => each.Assembly.GetTypes())
            where !type.Name.StartsWith('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && !field.IsInitOnly
            select $"{type.Name}.{field.Name}");
}
