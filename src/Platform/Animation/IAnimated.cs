namespace Orvane.Platform.Animation;

/// <summary>A component that moves on after the tweens of each step: animators and particles.</summary>
interface IAnimated
{
    void Advance();
}
