/*
 * Gives the four truck sheets one typed face, so that a rig can be built without knowing which
 * truck it shows. Of picks an instance by index, and its properties read the static member of the
 * same name from that truck's sheet by reflection. Nothing is cached, and TruckRig finds a drawn
 * picture by comparing it with a later read, so a sheet must return equal sprites each time.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Scenes.Kits;

/// <summary>The pictures and points of one of the four trucks, whose sheets name their pieces alike.</summary>
public sealed class TruckArt
{
    public const int Count = 4;
    /// <summary>
    /// In art pixels; Rig divides it by 100, which makes a wheel collider of radius 0.76.
    /// </summary>
    public const float WheelRadius = 76;

    /// <summary>
    /// The position is the truck's index. Keep the length equal to Count, which Of uses as its
    /// limit.
    /// </summary>
    static readonly TruckArt[] Trucks =
        [new(typeof(Art.Truck0)), new(typeof(Art.Truck1)), new(typeof(Art.Truck2)), new(typeof(Art.Truck3))];

    readonly Type sheet;

    TruckArt(Type sheet) => this.sheet = sheet;

    /// <summary>
    /// The property names are lookup keys: renaming one compiles, but fails when read unless the
    /// sheets change too.
    /// </summary>
    public Sprite Shadow => Piece<Sprite>();
    public Sprite Beam => Piece<Sprite>();
    public Sprite Chassis => Piece<Sprite>();
    public Sprite Exhaust => Piece<Sprite>();
    public Sprite ExhaustBroken => Piece<Sprite>();
    public Sprite Tank => Piece<Sprite>();
    public Sprite TankOil => Piece<Sprite>();
    public Sprite TankFuel => Piece<Sprite>();
    public Sprite Beacon => Piece<Sprite>();
    public Sprite Cab => Piece<Sprite>();
    public Sprite Driver => Piece<Sprite>();
    public Sprite Glass => Piece<Sprite>();
    public Sprite Pane => Piece<Sprite>();
    public Sprite GlassBroken => Piece<Sprite>();
    public Sprite Mud => Piece<Sprite>();
    public Sprite Soot => Piece<Sprite>();
    public Sprite Headlight => Piece<Sprite>();
    public Sprite Bumper => Piece<Sprite>();
    public Sprite BumperBroken => Piece<Sprite>();
    public Sprite FuelTank => Piece<Sprite>();
    public Sprite FuelCap => Piece<Sprite>();
    public Sprite Fender => Piece<Sprite>();
    public Sprite Spring => Piece<Sprite>();
    public Sprite WheelRear => Piece<Sprite>();
    public Sprite WheelMiddle => Piece<Sprite>();
    public Sprite WheelFront => Piece<Sprite>();
    public Sprite WheelFlat => Piece<Sprite>();
    public Sprite WheelRim => Piece<Sprite>();

    public Vector2 ExhaustTip => Piece<Vector2>();
    public Vector2 Hatch => Piece<Vector2>();
    public Vector2 FuelInlet => Piece<Vector2>();
    public Vector2 Windscreen => Piece<Vector2>();
    public Vector2 TowHook => Piece<Vector2>();

    /// <summary>The truck of an environment; the nearest one for an index that has none.</summary>
    public static TruckArt Of(int index) => Trucks[Math.Clamp(index, 0, Count - 1)];

    /// <summary>The empty-slot silhouette of a piece, such as <c>nameof(Cab)</c>.</summary>
    public Sprite Slot(string piece) => Piece<Sprite>(piece + "Slot");

    /// <summary>
    /// The compiler fills in the calling property's name, so Cab on the third truck reads
    /// Art.Truck2.Cab. A field is tried before a property, and a name that is neither throws.
    /// </summary>
    T Piece<T>([CallerMemberName] string name = "") =>
        (T)(sheet.GetField(name)?.GetValue(null) ?? sheet.GetProperty(name)!.GetValue(null))!;
}
