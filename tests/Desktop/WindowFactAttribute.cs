namespace Orvane.Tests.Desktop;

/// <summary>A test that opens a real window. It runs only on the virtual screen that window-tests.sh sets up.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("ORVANE_WINDOW_TESTS") != "1")
            Skip = "Run by tests/window-tests.sh.";
    }
}
