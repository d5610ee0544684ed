/*
 * Builds the collection tab: a small 3D showroom with its own camera, the name plate and buttons
 * over it, and two popups that start hidden. Tab puts these together and passes their pieces to a
 * CollectionCanvas, whose methods the arrows and the ships button then call. Cove makes the
 * showroom, BuildPopup the panel for building a ship, and ShipList the list whose rows come from
 * ShipRow. The pieces travel through out variables, so they must be built before the canvas that
 * receives them.
 */
using _Game.Managers;
using UI;
using UI.BuildSkin;

namespace Quayside.Content;

static class CollectionScreens
{
    /// <summary>
    /// NameHeight is measured down from the top edge and places both the plate and the ships
    /// button, which keeps them in line.
    /// </summary>
    const float NameHeight = -260, ButtonHeightAboveBottom = 400;

    /// <summary>
    /// The camera sees this layer and the showroom's root is put on it, so the two uses in Cove
    /// have to agree.
    /// </summary>
    static readonly Layers Showroom = Layers.Named("Collection");

    public static CollectionCanvas Tab()
    {
        // The arguments of FullScreen run before For, so every out variable is assigned by the
        // time the canvas takes it.
        var tab = FullScreen(UiLayer.Menus,
            Cove(out var camera, out var area, out var rest, out var left, out var right),
            NamePlate(out var name, out var icon),
            IconButton(Art.ArrowLeft, Tone.Gold, size: 130).At(Pin.Bottom, -400, ButtonHeightAboveBottom).As(out var previous),
            TextButton("Build", Tone.Green, width: 500, height: 190, icon: Art.Ticket)
                .At(Pin.Bottom, 0, ButtonHeightAboveBottom).As(out var build),
            IconButton(Art.ArrowRight, Tone.Gold, size: 130).At(Pin.Bottom, 400, ButtonHeightAboveBottom).As(out var next),
            IconButton(Art.TabCollection, Tone.Purple, size: 130).At(Pin.TopRight, -100, NameHeight)
                .With(AlertBadge().As(out var badge)).As(out var ships),
            BuildPopup().Hidden().As(out var buildPopup),
            ShipList().Hidden().As(out var shipList)
        ).For(new CollectionCanvas
        {
            iconFeature = ships.Owner,
            notifyFeature = badge.Owner,
            popupCinemaBuildCtrl = buildPopup,
            popupSkinCtrl = shipList,
            openBuildButton = build.button,
            txtCinemaName = name,
            cinemaIcon = icon.Owner,
            btnPrevCinema = previous.Owner,
            btnNextCinema = next.Owner,
            cameraBuildCinema = camera.Owner,
            cinemaBuildArea = area,
            curCinemaPos = rest,
            prevCinemaPos = left,
            nextCinemaPos = right,
            cameraUI = camera,
        });
        // Wired last, since the handlers call methods of the finished canvas.
        previous._OnClick += _ => tab.PrevCinemaBuild();
        next._OnClick += _ => tab.NextCinemaBuild();
        ships._OnClick += _ => tab.OpenPopupFeature();
        return tab;
    }

    /// <summary>
    /// Besides the camera and the cove itself it makes three empty objects that only mark places:
    /// the middle, and one to either side for the previous and the next ship.
    /// </summary>
    static SceneObject Cove(out Camera camera, out SceneObject area, out SceneObject rest, out SceneObject left, out SceneObject right)
    {
        const float OffScreen = 11, Size = 8.6f;
        var pitch = new Vector3(ShowCove.Pitch, 0, 0);
        // Steps back from a point 1.2 above the origin, against the direction of view, so the
        // camera looks at that point whatever the pitch. With a pitch of 0 the eye would be at (0,
        // 1.2, -Distance).
        var eye = new Vector3(0, 1.2f, 0) - Vector3.Transform(Vector3.UnitZ, Angles.Euler(pitch)) * ShowCove.Distance;
        return new SceneObject("Showroom") { Layer = Showroom }.With(
            camera = new Camera { Order = 1, Size = Size, Sees = Showroom, Background = Ink.Sky }.Placed(eye, pitch).Having(new FollowsScreen(Size)),
            area = new SceneObject().With(ShowCove.Build()),
            rest = new SceneObject(),
            left = new SceneObject().Placed(new(-OffScreen, 0, 0)),
            right = new SceneObject().Placed(new(OffScreen, 0, 0)));
    }

    /// <summary>
    /// Used by the tab and again by the build popup, each with a label and icon of its own; the
    /// label starts empty.
    /// </summary>
    static Image NamePlate(out Label name, out Image icon) =>
        Panel(Art.Plaque, 680, Art.Plaque.Height,
            Title("").Fitted(470).At(40, 10).As(out name),
            Icon(Art.Star, 84).At(-250, 0).As(out icon)).At(Pin.Top, 0, NameHeight);

    /// <summary>It dims nothing, since the ship behind it is what the player watches.</summary>
    static PopupCinemaBuildCtrl BuildPopup()
    {
        // Filled mode lets the bar be drawn in part, as a measure of progress; it is handed over
        // as btnBuildActive.
        var fill = new Image(Art.WhiteSquare) { Mode = ImageMode.Filled, Color = Ink.Gold }.Sized(300, 12);
        var hold = new Button
        {
            Owner = Panel(Tone.Green.Slab, 640, 210, Outlined("Hold to build", 80, Tone.Green.Edge).At(0, FaceLift)).Rect,
        };
        // The two boxes without size draw nothing: they mark the places, 260 left and right of the
        // middle, that become initPosTicket0 and initPosTicket1.
        var bench = Panel(Art.PopupFrame, 1040, 510,
            new Image(Art.PanelCream) { CatchesPointer = true }.Stretched(new(34, 34, 34, 58)),
            Row(16, Picture(Art.Ticket, 96), Brown("x1000", 64).As(out var tickets)).At(0, 138),
            fill.At(0, 82),
            hold.At(0, -52),
            Box(0, 0).At(-260, 40).As(out var from),
            Box(0, 0).At(260, 40).As(out var to)).At(Pin.Bottom, 0, 250);

        var frame = BarePopup(bench);
        // Clears the colour but keeps the image, so the backdrop remains in place unseen. With no
        // backdrop or no image, nothing is assigned.
        frame.Backdrop?.Owner.Get<Image>()?.Color = Color.Clear;
        frame.CloseButton?.At(Pin.TopRight, -56, -26);
        frame.Root.With(NamePlate(out var name, out var icon));
        return frame.For(new PopupCinemaBuildCtrl
        {
            txtCinemaName = name,
            shipIcon = icon.Rect,
            txtCurTicket = tickets,
            ticketDropPrefab = Template.Of(() => Picture(Art.Ticket, 130)),
            btnBuild = hold,
            btnBuildActive = fill,
            initPosTicket0 = from,
            initPosTicket1 = to,
        });
    }

    static PopupSkinCtrl ShipList()
    {
        var rows = Column();
        var frame = Popup("Shipyard", Caption("The ship on your slipway", lines: 1), rows);
        // The column goes in empty, and the popup gets the template to make its rows from. The
        // window is taken to exist, as Popup is given a title and content.
        return frame.For(new PopupSkinCtrl { tabStage = frame.Window!, rowPrefab = Template.Of(ShipRow), listSkinCinemaUILayout = rows });
    }

    static CollectionItem ShipRow()
    {
        var button = Pressable(Panel(Art.Card, 740, 280,
            Panel(Art.ItemFrame, 220, 220, Icon(null, 190).As(out var icon)).At(Pin.Left, 140, 6).As(out var frame),
            Brown("", 60).Fitted(430).At(120, 6).As(out var name)));
        // The item shares its owner with the button, so the whole card is both the row and what is
        // pressed.
        return new() { Owner = button.Owner, imgFrame = frame, imgIcon = icon, _name = name, button = button };
    }
}
