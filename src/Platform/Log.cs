namespace Orvane.Platform;

/// <summary>The game's log. An error never stops the game, but it fails a test or a playtest.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Options.Journal.Write(LogLevel.Info, message);

    public static void Warn(string message) => Engine.Current.Options.Journal.Write(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Options.Journal.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback, logging what it throws so that the step goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Error(e);
        }
    }
}
