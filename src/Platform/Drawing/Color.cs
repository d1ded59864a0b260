/*
 * Holds a tint with straight alpha and turns it into the premultiplied 32-bit form that vertices
 * carry.
 */
namespace Orvane.Platform.Drawing;

/// <summary>A tint, each part from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    /// <summary>From a number written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    internal Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Premultiplied bytes, red lowest.</summary>
    internal uint Pack(float opacity)
    {
        // Scaling alpha to 255 first lets Part premultiply and round in one step, and makes
        // Part(1) the alpha byte. White with A 0.5 at opacity 1 gives 127.5, so all four bytes are
        // 128.
        float alpha = Maths.Clamp01(A * opacity) * 255;
        return Part(R) | Part(G) << 8 | Part(B) << 16 | Part(1) << 24;

        uint Part(float value) => (uint)(Maths.Clamp01(value) * alpha + 0.5f);
    }
}
