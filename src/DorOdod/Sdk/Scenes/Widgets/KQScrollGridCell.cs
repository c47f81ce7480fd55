namespace DorOdod;

/// <summary>A cell of a <see cref="KQScrollGridVertical"/>, and the item that it shows just now.</summary>
public sealed class KQScrollGridCell : Component
{
    public int x { get; private set; }

    public int y { get; private set; }

    /// <summary>The number of the item.</summary>
    public int index { get; private set; }

    /// <summary>The number of the cell itself, in the order of making.</summary>
    public int objIndex { get; private set; }

    public void UpdatePos(int x, int y, int index) => (this.x, this.y, this.index) = (x, y, index);

    public void SetObjIndex(int objIndex) => this.objIndex = objIndex;
}
