namespace Orvane.Platform.Input;

public enum Key { Escape, Left, Right }

public enum InputKind { Down, Move, Up, Cancel, KeyDown, KeyUp, Typed }

/// <summary>One thing that happened at the window. Finger 0 is the mouse; positions are logical pixels, y up.</summary>
public readonly record struct InputEvent(
    InputKind Kind, int Finger = 0, Vector2 Position = default, Key Key = default, char Character = default);

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen during this step, at a position in logical pixels.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
