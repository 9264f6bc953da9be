/// <summary>A pick-up with no effect of its own.</summary>
public sealed class SpecialItem_Magnet : BaseSpecialItem
{
    public override Type ItemType => Type.Magnet;
}
