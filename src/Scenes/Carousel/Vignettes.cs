/*
 * Draws the pictures on the seven corn cards and hands their movable parts to the
 * selectionSceneAnimations object. Add gives each card by its index to one method, which places
 * the sprites and stores the layers, props and particle effects in fields of that object. Nothing
 * is animated here beyond preparing the parts: several start flat or switched off and wait to be
 * driven through those fields.
 */
namespace Orvane.Scenes.Carousel;

/// <summary>The little scenes on the corn family's seven cards.</summary>
static class Vignettes
{
    const float GroundY = -104;

    /// <summary>
    /// The shared falling grain, aimed straight down. The cards take it as it is or copy it with a
    /// few values changed, so an edit here reaches each effect that doesn't override that value.
    /// </summary>
    static readonly ParticleStyle Grain = new(Art.Particles.Dot)
    {
        Rate = 36,
        Direction = -90,
        Spread = 14,
        Speed = (70, 110),
        Gravity = new(0, -200),
        Life = 0.4f,
        Size = (8, 12),
        Colors = [Palette.Yellow, Color.Hex(0xF29D1F)],
    };

    /// <summary>
    /// Needs at least seven cards, in item order. Cards 3 and 4 are still pictures and give nothing
    /// to the animations.
    /// </summary>
    public static void Add(Node[] cards, selectionSceneAnimations show)
    {
        Ploughing(cards[0], show);
        Watering(cards[1], show);
        Pouring(cards[2], show);
        cards[3].Add(Art.FarmCards.Corn).At(0, -10);
        cards[4].Add(Art.FarmCards.Pump).At(0, GroundY);
        Loading(cards[5], show);
        Bagging(cards[6], show);
    }

    static void Ploughing(Node card, selectionSceneAnimations show)
    {
        // Zero height keeps the furrows out of sight until the layer is stretched.
        show.mudLayer = card.Add(Art.FarmCards.Furrows).At(0, -122).Scaled(1.3f, 0).Image;
        var tractor = card.Add(Art.FarmCards.Tractor).At(10, -92).Scaled(1.1f);
        // The rattle starts and ends at -1.5 degrees, so the loop has no jump. Its animator is off
        // until something enables it.
        var rattle = new AnimationClip(0.3f, loops: true)
            .Track(angle => tractor.LocalAngle = angle, (0, -1.5f), (0.15f, 1.5f), (0.3f, -1.5f));
        show.ploughMachine = tractor.Add(new Animator(rattle) { Enabled = false });
        show.mudParticles =
            card.Effect(Grain with { Rate = 16, Direction = 100, Spread = 40, Colors = [Color.Hex(0x9A6440)] }, new(-110, -92));
    }

    static void Watering(Node card, selectionSceneAnimations show)
    {
        card.Add(Art.FarmCards.Furrows).At(0, -122).Scaled(1.3f, 0.8f);
        // The sprouts have their full width but no height, so growing them takes only a change of
        // the y scale.
        show.grassItems =
            [.. new[] { -100f, -20, 60 }.Select(x => card.Add(Art.FarmCards.Sprout).At(x, GroundY).Scaled(0.9f, 0))];
        card.Add(Art.FarmCards.Can).At(50, 56).Turned(20).Scaled(0.9f);
        show.waterParticles =
            card.Effect(Grain with { Direction = -110, Spread = 50, Life = 0.55f, Colors = [Palette.Blue] }, new(-44, 12));
    }

    static void Pouring(Node card, selectionSceneAnimations show)
    {
        show.containerLayer = card.Add(Art.FarmCards.BinGrain).At(-50, -118).Faded(0.6f).Filling();
        card.Add(Art.FarmCards.Bin).At(-50, -118);
        show.sack = card.Add(Art.FarmCards.SmallSack).At(30, 40).Scaled(0.85f);
        // The longer life lets the grain reach further down: at 70 to 110 a second under gravity
        // 200 it falls about 69 to 91 in 0.55 seconds, against 44 to 60 in the usual 0.4.
        show.sack_particles = card.Effect(Grain with { Life = 0.55f }, new(-30, 56));
    }

    static void Loading(Node card, selectionSceneAnimations show)
    {
        // The grain goes in before the lorry, so that the lorry's side covers it.
        show.truckGrainsLayer = card.Add(Art.FarmCards.LorryGrain).At(0, -116).Filling();
        show.truckTrail = card.Add(Art.FarmCards.LorryCover).At(-50, -6);
        card.Add(Art.FarmCards.Lorry).At(0, -116);
        card.Add(Art.FarmCards.Spout).At(-50, 96);
        show.extractParticles = card.Effect(Grain, new(-48, 54));
    }

    static void Bagging(Node card, selectionSceneAnimations show)
    {
        show.sackGrainLayer = card.Add(Art.FarmCards.BagGrain).At(0, -116).Filling();
        card.Add(Art.FarmCards.Bag).At(0, -116);
        card.Add(Art.FarmCards.Hopper).At(0, -112);
        show.machineParticles = card.Effect(Grain, new(0, 16));
    }
}
