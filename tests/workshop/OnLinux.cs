namespace Quayside.Workshop.Tests;

/// <summary>A test of what only Linux has, which elsewhere is reported as skipped instead of passing without having run.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = OnLinux.Reason;
    }
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = OnLinux.Reason;
    }
}

static class OnLinux
{
    public const string Reason = "It tests what only Linux has.";
}
