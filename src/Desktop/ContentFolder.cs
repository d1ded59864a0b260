namespace Orvane.Desktop;

/// <summary>The baked files that ship beside the executable.</summary>
static class ContentFolder
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
