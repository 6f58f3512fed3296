namespace Quayside.Testing;

/// <summary>A test that needs a virtual X screen, or something else of Linux's, and so is skipped on other systems.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs = "Xvfb and xdotool") =>
        Skip = OperatingSystem.IsLinux() ? null : $"It needs {needs}.";
}
