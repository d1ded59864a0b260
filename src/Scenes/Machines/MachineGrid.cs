namespace Orvane.Scenes.Machines;

/// <summary>The parts of one machine: a rack of them, and a slot for each.</summary>
sealed class MachineGrid
{
    readonly assembleScene machine;
    readonly assemblingTruckData.assembleObj grid;

    /// <summary>Adds the scene's next grid, whose rack slides in when its turn comes.</summary>
    public MachineGrid(Node stage, assembleScene machine)
    {
        this.machine = machine;
        Rack = stage.PartRack().Ordered(Layers.Controls - 1).Hidden();
        float rest = Rack.LocalX;
        Rack.Playing("slide", n => n.LocalMoveXTo(rest, 0.3f).From(rest - 300));
        var hand = stage.HintHand(default).Faded().Hidden();
        grid = new() { Grid = Rack.Image, tutoHand = hand, dragDropManagerOBJ = stage.PartGroup() };
        machine.A_T_D.assemblingOBJs = [.. machine.A_T_D.assemblingOBJs, grid];
    }

    public Node Rack { get; }

    /// <summary>Adds a part, and returns its slot, which takes over the picture once the part is placed.</summary>
    public Node Part(Node parent, Sprite picture, Sprite slot, string? name = null)
    {
        var panel = parent.Add(picture, name).AsSlot(grid.dragDropManagerOBJ, slot);
        var part = Rack.AddPart(picture, panel, machine.cancelTheTutoInvoke);
        part.assembleScene = machine;
        grid.assemblingOBJs.Add(part);
        machine.progressAmount = 1f / machine.A_T_D.assemblingOBJs.Sum(each => each.assemblingOBJs.Count);
        return panel.Node;
    }
}
