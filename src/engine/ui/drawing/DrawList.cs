using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <summary>The interface of one frame as a flat list, back to front. Keep one and rebuild it: that allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>A model deeper than this stands behind its panel and is not seen.</summary>
    const float PanelDepth = 100;

    /// <summary>How far a model may reach from its origin; one further outside its mask is left out.</summary>
    const float ModelReach = 450;

    const float Invisible = 1 / 512f;

    readonly List<DrawItem> items = [];

    // Of the rectangle being drawn.
    Matrix3x2 toScreen;
    float opacity;
    Rect clip;
    Stillness stillness;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Lists what the current world shows.</summary>
    public void Build()
    {
        items.Clear();
        foreach (var canvas in Canvas.BackToFront())
        {
            Visit(canvas, canvas.InheritedOpacity, Canvas.Screen);
        }
    }

    /// <summary>Adds an upright piece of a picture; <paramref name="part"/> is from 0 to 1, y up.</summary>
    internal void Add(IPicture? picture, float magnification, Rect area, Rect part, Color tint)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            Add(picture, magnification, new Quad(area), new Quad(part), tint);
        }
    }

    internal void Add(IPicture? picture, float magnification, Quad corners, Quad part, Color tint)
    {
        corners = corners.Transform(toScreen);
        if (tint.A * opacity < Invisible || !corners.Bounds.Overlaps(clip))
        {
            return;
        }

        items.Add(new DrawItem
        {
            Picture = picture,
            Magnification = stillness.Magnification(magnification),
            IsAtRest = stillness.IsAtRest,
            Corners = corners,
            Uv = part.Transform(new Matrix3x2(1, 0, 0, -1, 0, 1)),
            Tint = tint with { A = tint.A * opacity },
            Clip = clip,
        });
    }

    void Visit(LayoutRect rect, float groupOpacity, Rect groupClip)
    {
        groupOpacity *= rect.Opacity;
        if (groupOpacity < Invisible)
        {
            return;
        }

        if (rect is Graphic { Visible: true } graphic)
        {
            (toScreen, opacity, clip) = (rect.ToScreen, groupOpacity, groupClip);
            stillness = graphic.Stillness = graphic.Stillness.Next(toScreen, rect.Size);
            graphic.Draw(this);
        }

        if (rect.ClipsChildren)
        {
            groupClip = groupClip.Intersect(rect.ScreenRect);
        }

        for (var index = 0; index < rect.Children.Count; index++)
        {
            var child = rect.Children[index];
            if (!child.ActiveInScene || child is Canvas)
            {
                continue;
            }

            if (child is LayoutRect inner)
            {
                Visit(inner, groupOpacity, groupClip);
            }
            else if (IsInView(child.Position, groupClip))
            {
                items.Add(new DrawItem { Model = child, Tint = Color.White with { A = groupOpacity }, Clip = groupClip });
            }
        }
    }

    static bool IsInView(Vector3 model, Rect clip) =>
        model.Z <= PanelDepth && clip.Grown(ModelReach).Contains(model.AsVector2());
}
