using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class NativeHeapTests
{
    /// <summary>The renderer arranges it before its decoders start, and every window again for the hosts that have no renderer yet.</summary>
    [LinuxFact]
    public void The_allocator_is_arranged_once_however_often_it_is_asked()
    {
        NativeHeap.Arrange();

        Assert.False(NativeHeap.Arrange());
    }
}
