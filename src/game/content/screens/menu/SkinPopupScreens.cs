/*
 * Builds three popups that share one recipe, and a toast that has two forms. UseSkinView and
 * AnnouncementView choose the texts, colours and picture, PopupView assembles them, and Popup sets
 * the result on a canvas with the behaviour that will run it. Views and toasts start hidden, while
 * the behaviours sit on canvases that are left active and hold the references needed to reveal
 * them.
 */
using static Palette;

/// <summary>The three queued popups and the achievement toast.</summary>
static class SkinPopupScreens
{
    /// <summary>
    /// Light, picture and model anchor are placed from this height, so the whole prize moves
    /// together.
    /// </summary>
    const float PrizeY = 60;

    public static SceneObject Build() => new SceneObject("SkinPopups").With(
        Toast(),
        Popup(UseSkinView(), view => new UseSkinPopup { View = view }),
        Popup(AnnouncementView("popup.skinbutton.header", Icons.Hat, Blue), view => new UnLockSkinButtonPopup { View = view }),
        Popup(
            AnnouncementView("popup.tournamentbutton.header", Icons.Trophy, Violet),
            view => new UnLockTournamentButtonPopup { View = view }));

    /// <summary>
    /// Blind and view are hidden one by one, not the canvas, because the behaviour sits on the
    /// canvas and has to stay active. The canvas takes its name from the behaviour's type.
    /// </summary>
    static Canvas Popup<T>(QueuedPopupView view, Func<QueuedPopupView, T> behaviour) where T : Component =>
        new Canvas(typeof(T).Name, CanvasOrder.Popup).With(view.Blind.Hidden(), view.Hidden(), behaviour(view));

    static QueuedPopupView UseSkinView() => PopupView(
        "popup.skin.header", Coral, "popup.useskin.use", "popup.useskin.close",
        new Image(Ornaments.Podium).At(0, PrizeY - 190).Sized(572, 234));

    static QueuedPopupView AnnouncementView(string headerKey, Sprite icon, ButtonColors ribbon) => PopupView(
        headerKey, ribbon, "popup.common.try", "popup.common.later", Kit.Icon(icon, 440).At(0, PrizeY).Rocking());

    /// <summary>
    /// The caller supplies the picture already placed, and it is drawn between the light and the
    /// model. With the podium's centre at 60 - 190 = -130 and the anchor at 60 - 170 = -110, the
    /// model stands 20 above that centre.
    /// </summary>
    static QueuedPopupView PopupView(string headerKey, ButtonColors ribbon, string useKey, string closeKey, LayoutRect picture)
    {
        var view = new QueuedPopupView
        {
            Blind = Kit.Dimmer().With(new Image(DeepInk.WithAlpha(0.5f)).Stretch()),
            backLight = new Image(Ornaments.Rays).Tinted(Color.Hex(0xB8E8FF, 0.85f)).At(0, PrizeY).Sized(1000),
            modelAnchor = new LayoutRect("ModelAnchor") { LocalScale = new Vector3(1.7f, 1.7f, 1) }.At(0, PrizeY - 170),
            useButton = Kit.TextButton("UseButton", useKey, Green, 520, 164).At(0, -390),
            closeButton = Kit.TextButton("CloseButton", closeKey, Grey, 340, 112).At(0, -566),
        };
        return view.With(
            view.backLight, picture, view.modelAnchor, Kit.Twinkles(340).At(0, PrizeY),
            Kit.Ribbon(headerKey, ribbon, 800).At(0, 470), view.useButton, view.closeButton);
    }

    static Canvas Toast()
    {
        // Made here and not in TopToast because two owners need it: the toast's tree and the
        // ActivePopup that fills in the text.
        var description = Kit.Text("", TextStyles.Paragraph.Left).Docked(Anchor.Left, 210, -28).Sized(500, 90);
        var toast = new ActivePopup { container = SideToast(), container_new = TopToast(description), description = description };
        // The top toast gets a nested canvas with its own order, so it is sorted apart from the
        // side toast, which keeps CanvasOrder.Toast.
        var overGauges = new Canvas("TopToast", CanvasOrder.ToastOverResult).With(toast.container_new.Hidden());
        return new Canvas(nameof(ActivePopup), CanvasOrder.Toast).With(toast.container.Hidden(), overGauges, toast);
    }

    static ToastView SideToast()
    {
        var toast = new ToastView
        {
            skinAnchor = new LayoutRect("SkinAnchor") { LocalScale = new Vector3(1.25f, 1.25f, 1) }.At(-12, -74),
            backLightTransform = ToastLight(250).At(0, -10),
        };
        var header = Kit.Tag("popup.skin.header", 236).At(0, 126).Tilted(4);
        // The light goes into the card and the model's anchor after it, so the model stands before
        // both.
        return toast.At(Anchor.Left, 152, 500).With(
            Kit.PortraitCard(0, 250, 264).With(toast.backLightTransform), toast.skinAnchor, header, Kit.Twinkles(120, count: 4));
    }

    /// <summary>It waits above the screen.</summary>
    static ToastView TopToast(Label description)
    {
        // This anchor is scaled evenly, depth included, unlike the side toast's, which leaves
        // depth at 1.
        var toast = new ToastView
        {
            skinAnchor = new SceneObject("SkinAnchor") { LocalPosition = new Vector3(0, -62, 0), UniformScale = 28 },
            backLightTransform = ToastLight(180),
        };
        // With its lower edge pinned to the screen's upper edge, the toast is wholly out of sight
        // at offset zero. Being 200 high, it must come down by 200 to show in full.
        return toast.Pivoted(Anchor.Bottom).At(Anchor.Top).Sized(740, 200).With(
            Kit.Card(0, 0).Stretch(),
            new LayoutRect("Prize").At(Anchor.Left, 110).With(toast.backLightTransform, toast.skinAnchor),
            Kit.Text("popup.skin.header", TextStyles.Figure.Sized(50).Left).Docked(Anchor.Left, 210, 46).Sized(500, 64),
            description);
    }

    static Image ToastLight(float size) => new Image(Ornaments.Rays).Tinted(Yellow.Light).Sized(size);
}
