namespace Pelorix.Desktop;

/// <summary>A rectangle of texels, y down.</summary>
readonly record struct AtlasSlot(int X, int Y, int Width, int Height);

/// <summary>Hands out rectangles of an area in rows of like height, and takes them back for reuse.</summary>
sealed class ShelfPacker(int width, int height)
{
    const int HeightStep = 8;

    // A shelf takes nothing so short that more than a third of its height would be wasted.
    const float TallestFit = 1.5f;

    readonly List<Shelf> shelves = [];

    /// <summary>The slots are in order from left to right.</summary>
    sealed record Shelf(int Y, int Height, List<AtlasSlot> Slots);

    public bool IsEmpty => shelves.Count == 0;

    public AtlasSlot? Take(int slotWidth, int slotHeight)
    {
        int shelfHeight = Math.Min((slotHeight + HeightStep - 1) / HeightStep * HeightStep, height);
        if (slotWidth > width || slotHeight > height)
            return null;

        foreach (var shelf in shelves)
        {
            bool suits = shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * TallestFit;
            if (suits && TakeFrom(shelf, slotWidth, slotHeight) is { } slot)
                return slot;
        }

        int top = 0;
        for (int i = 0; i <= shelves.Count; i++)
        {
            if ((i < shelves.Count ? shelves[i].Y : height) - top >= shelfHeight)
            {
                shelves.Insert(i, new Shelf(top, shelfHeight, []));
                return TakeFrom(shelves[i], slotWidth, slotHeight);
            }
            if (i < shelves.Count)
                top = shelves[i].Y + shelves[i].Height;
        }
        return null;
    }

    public void Return(AtlasSlot slot)
    {
        int index = 0;
        while (shelves[index].Y != slot.Y)
            index++;
        shelves[index].Slots.Remove(slot);
        if (shelves[index].Slots.Count == 0)
            shelves.RemoveAt(index);
    }

    AtlasSlot? TakeFrom(Shelf shelf, int slotWidth, int slotHeight)
    {
        var slots = shelf.Slots;
        int left = 0;
        for (int i = 0; i <= slots.Count; i++)
        {
            if ((i < slots.Count ? slots[i].X : width) - left >= slotWidth)
            {
                slots.Insert(i, new AtlasSlot(left, shelf.Y, slotWidth, slotHeight));
                return slots[i];
            }
            if (i < slots.Count)
                left = slots[i].X + slots[i].Width;
        }
        return null;
    }
}
