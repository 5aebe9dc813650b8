namespace Korvun.Client.Battle;

/// <summary>One cell and what stands on it. In the guard editor it takes the drags and double taps that arrange the guards.</summary>
public sealed class BlockLogic : Component, IPressHandler, IDragHandler, IDropHandler, IDoubleClickHandler
{
    public Node? ObjOnBlock { get; set; }

    private Vector3 Place => (Node.Parent ?? Node).Position;

    public void OnPress(bool isDown)
    {
        if (!isDown && ObjOnBlock.Exists())
        {
            ObjOnBlock.Position = Place;
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (ObjOnBlock.Exists())
        {
            ObjOnBlock.WorldPosition = new Vector3(MyInput.Getpositon(), BattleDepth.Effects);
        }
    }

    public void OnDrop(Node dragged)
    {
        if (dragged.Get<BlockLogic>() is { } source && source.ObjOnBlock.Exists())
        {
            var (arriving, leaving) = (source.ObjOnBlock, ObjOnBlock);
            StandOnBlock(arriving);
            source.StandOnBlock(leaving);
        }
    }

    public void OnDoubleClick()
    {
        if (ObjOnBlock.Exists() && ObjOnBlock.Get<GuarderLogic>() is { Character: { } guard } fighter)
        {
            Room.Instance().WithdrawGuard(fighter.Cell, guard);
        }
    }

    /// <summary>Puts an object on this cell, and tells its entry so.</summary>
    public void StandOnBlock(Node? obj)
    {
        ObjOnBlock = obj;
        if (obj.Exists())
        {
            obj.Position = Place;
            var entry = obj.Get<GuarderLogic>()?.attribute ?? obj.GetInChildren<NpcLogic>()?.InstNpc;
            entry?.index = Room.Instance().posToIndex(Place.AsVector2());
        }
    }
}
