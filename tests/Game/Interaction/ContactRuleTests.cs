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
            for (int i = 0; i < pieces; i++)
                knife.stonePieces[0].Add("stoneSmaalPieces").At(150 * i, 0).With(new CircleCollider(20));
        });
        run.Hands.Drag(Box.Screen.Center, Box.Screen.Center + new Vector2(300, 0));
        Assert.Equal(loosened, stage.Children.Count(node => node.Name == "stoneCollided"));
        Assert.Equal(loosened == pieces ? 1 : 2, knife.stonePieces.Count);
    }
}
