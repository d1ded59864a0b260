/*
 * Checks what a collisionScript does to the things its working end touches. Each test builds a
 * small stage, drags the tool 300 units to the right from the screen's centre, and reads the
 * changed nodes. In the machine test the node's name and the plant's tag are the only inputs that
 * vary, so those strings must stay exactly as they are.
 */
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Game.Interaction;

public sealed class ContactRuleTests
{
    [Theory]
    [InlineData(5, 1)]
    [InlineData(4, 4)]
    [InlineData(3, 3)]
    public void AStoneGroupCrumblesOnceThreePiecesAreLeft(int pieces, int loosened)
    {
        Node stage = null!;
        collisionScript knife = null!;
        using var run = Runs.Of(scene =>
        {
            stage = scene.Stage();
            knife = stage.Add("Crane").AsTool(new(100, 100)).AddWorkingEnd("steelCraneKnife", Vector2.Zero, 30);
            knife.stonePieces = [stage.Add("Near stones").At(300, 0), stage.Add("Far stones")];
            // The drag ends on the first piece; the next is 150 away, beyond the combined radii of
            // 50. Of five pieces one comes loose and four stay. Of four, one touch leaves three,
            // so all four go and the group leaves the list.
            for (int i = 0; i < pieces; i++)
                knife.stonePieces[0].Add("stoneSmaalPieces").At(150 * i, 0).With(new CircleCollider(20));
        });
        run.Hands.Drag(Box.Screen.Center, Box.Screen.Center + new Vector2(300, 0));
        Assert.Equal(loosened, stage.Children.Count(node => node.Name == "stoneCollided"));
        Assert.Equal(loosened == pieces ? 1 : 2, knife.stonePieces.Count);
    }

    [Theory]
    [InlineData("pickTheCornPlant", "cornPlant", "Untagged", 0)]
    [InlineData("pickTheCornPlant_otherSide", "cornPlant", "Untagged", 0)]
    [InlineData("enlargeCornCollider", "cornOneStage", "convetToCorn", 1)]
    [InlineData("waterMachine", "waterSprinkles", "waterSprinkles", 1)]
    public void AFieldMachineChangesThePlantItPasses(string machine, string plantTag, string tagAfter, float scaleAfter)
    {
        Node plant = null!;
        using var run = Runs.Of(scene =>
        {
            var stage = scene.Stage();
            stage.Add("Tractor").AsTool(new(100, 100)).AddWorkingEnd(machine, Vector2.Zero, 30).Node.Name = machine;
            plant = stage.Add("Bed").At(300, 0).Add("Plant").Tagged(plantTag)
                .With(new Image()).With(new CircleCollider(20)).Faded();
            plant.Add("Cob").Hide();
        });

        run.Hands.Drag(Box.Screen.Center, Box.Screen.Center + new Vector2(300, 0));
        run.Hands.Wait(6);

        // The scales are multiplied so that the check holds whether the bed or the plant was
        // shrunk.
        Assert.Equal((tagAfter, scaleAfter), (plant.Tag, plant.Parent!.LocalScale.X * plant.LocalScale.X));
        Assert.Equal(tagAfter == "convetToCorn", plant.Children[0].Active);
        Assert.Equal(machine == "waterMachine" ? 1 : 0, plant.Image.Alpha);
    }
}
