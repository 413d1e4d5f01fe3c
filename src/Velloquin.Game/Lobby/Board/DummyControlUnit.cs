namespace Velloquin.Game;

/// <summary>Stands above a group of cells and logs each insignia that comes to them from another group.</summary>
public sealed class DummyControlUnit : Component
{
    public void OnItemPlace(DragAndDropCell.DropDescriptor drop)
    {
        var from = drop.sourceCell.Node.FindAbove<DummyControlUnit>();
        var to = drop.destinationCell.Node.FindAbove<DummyControlUnit>();
        if (from != to)
            Log.Info($"{drop.item.Node.Name} is dropped from {from?.Node.Name} to {to?.Node.Name}");
    }
}
