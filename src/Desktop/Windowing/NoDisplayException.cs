namespace Orvane.Desktop.Windowing;

/// <summary>No window can be shown; the message is one line for the user.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
