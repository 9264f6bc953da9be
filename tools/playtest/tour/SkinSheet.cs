namespace Pelorix.Playtest;

/// <summary>A contact sheet of skins, for looking them over side by side.</summary>
public static class SkinSheet
{
    /// <summary>As the menus show a skin.</summary>
    public static readonly Quaternion Portrait = Rotations.FromYaw(-148);

    /// <summary>As the match camera sees a skin that drives away from it.</summary>
    public static readonly Quaternion InPlay = Rotations.FromEuler(-33, 0, 0) * Rotations.FromYaw(35);

    const int SheetOrder = 200;
    const int Columns = 5;
    const float CardShare = 0.97f;

    /// <summary>All the skins on one sheet, over whatever else is on the screen.</summary>
    public static Canvas Build(Quaternion pose)
    {
        var skins = SkinCatalogue.All;
        var rows = (skins.Count + Columns - 1) / Columns;
        var cell = Canvas.Screen.Size / new Vector2(Columns, rows);
        var sheet = new Canvas(nameof(SkinSheet), SheetOrder).With(Kit.Backdrop(Backdrops.Blue));
        foreach (var (index, skin) in skins.Index())
        {
            var place = new Vector2(index % Columns + 0.5f, -(index / Columns + 0.5f)) * cell;
            sheet.Add(Card(skin, index, cell * CardShare, pose).At(Anchor.TopLeft, place.X, place.Y));
        }
        return sheet;
    }

    static Image Card(SkinData skin, int sky, Vector2 size, Quaternion pose)
    {
        var scale = MathF.Min(size.X * 0.5f, size.Y * 0.38f);
        var card = Kit.PortraitCard(sky, size.X, size.Y);
        var model = skin.SkinTemplate.Instantiate(card).Object;

        // Turned about its middle, so that any pose stays clear of the name.
        var middle = Vector3.Transform(new Vector3(0, 1.6f, 0), pose) with { Z = 0 };
        model.LocalPosition = (new Vector3(0, 1, 0) - middle) * scale - Vector3.UnitZ * 50;
        model.LocalRotation = pose;
        model.UniformScale = scale;

        var name = new Label(skin.Name, TextStyles.OnLight.Sized(scale * 0.19f)).Sized(size.X * 0.8f, scale * 0.3f);
        return card.With(name.At(Anchor.Bottom, 0, 14 + scale * 0.1f));
    }
}
