using LanternPost.Engine.Canvas;
using LanternPost.Engine.World;
using LanternPost.Game.Audio;
using LanternPost.Game.Core;
using LanternPost.Game.Loading.Dioramas;
using LanternPost.Game.Scenes.Map.Scenery;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Game.Scenes.Map;

/// <summary>Builds a portal: a dial over its sector that fills with lamplight while it is held, and a caption that says so.</summary>
internal sealed class PortalBuilder(Ui ui, GridAudioProfile? sounds)
{
    // Up and to one side, so that the sector under it can still be clicked.
    private static readonly Vector3 AboveSector = new(-0.85f, 1.9f, 0.3f);
    private static readonly Bounds DialAndCaption = new(new Vector3(-0.6f, -0.5f, -0.01f), new Vector3(0.6f, 1, 0.01f));

    public ExitPortalVisualisation Build(PortalTemplate template, SceneryModel scenery, Widget overlay)
    {
        var center = SectorGrid.CenterOf(template.At);
        var light = new PointLight { Color = Theme.Lamp, Range = Theme.SectorLanternRange, Halo = 1.5f * Theme.PortalSide };
        var portal = new WorldObject(template.Name)
        {
            Position = center.AtHeight(scenery.SurfaceAt(center)) + AboveSector,
            Rotation = MapCamera.Facing,
            Scale = new Vector3(Theme.PortalSide),
        };
        var sign = portal.Add(Layer("dial").Hidden().With(light).Containing(
            Layer("flame").As(out var body),
            Layer("hand"),
            Layer("hover").Hidden().As(out var highlight)));
        var visualisation = portal.Attach(
            new ExitPortalVisualisation(template.Condition, template.Action, body, highlight, portal.Attach(new MouseInputProxy()), sounds)
            {
                _changeSpeed = 1 / Theme.PortalHold,
                _instantlyUnloadLocationOnInvoke = template.UnloadsMap,
                _useOnlyOnce = template.OnlyOnce,
            });
        var collider = portal.Attach(new BoxCollider(DialAndCaption) { Enabled = false });
        portal.Attach(new PortalSign(visualisation, sign, collider, overlay, overlay.Add(Caption())));
        return visualisation;
    }

    private WorldObject Layer(string picture) => new WorldObject(picture).With(
        new MeshRenderer(MarkMeshes.Square, new Material(Shading.Decal, ui.Art($"map/portal-{picture}"))) { AlwaysOnTop = true });

    private Widget Caption()
    {
        var layout = new RowLayout { Padding = Insets.Symmetric(Theme.Gap + 4, 8), Alignment = Anchor.Center };
        var words = ui.Text("UI/HoldPortal", Theme.BodyOnDark with { Color = Theme.PaleLamp });
        var caption = Ui.Stack(layout, ui.Plate("ui/ticket", Theme.DeepWater), ui.Plate("ui/ticket-outline", Theme.Lamp), words)
            .Named("PortalCaption").Hidden();
        caption.Pivot = Anchor.Bottom;
        return caption;
    }

    /// <summary>Keeps everything but the flame, which the portal sees to, in step with the portal's condition.</summary>
    private sealed class PortalSign(ExitPortalVisualisation portal, WorldObject sign, Collider collider, Widget view, Widget caption) : Component
    {
        private static readonly Vector3 AboveDial = new(0, 0.54f, 0);

        private Camera? _camera;

        protected override void OnStarted() => _camera = Camera.Main;

        protected override void OnDisabled() => caption.Active = false;

        protected override void OnStep()
        {
            // A card's picture leaves the map all but dark around it, and a lit dial with its words would still show through.
            var isHidden = GameContext.I?.AppFlow.realisationPanel is { IsObstructingTheMap: true };
            sign.Active = collider.Enabled = caption.Active = portal.IsActive && !isHidden;
            if (!caption.Active || _camera is null)
                return;

            caption.ScreenPosition = ClearOfTheButtons(_camera.ScreenPointOf(Vector3.Transform(AboveDial, sign.LocalToWorld)));
        }

        // Over a dial near the top of a small window it would reach the buttons at the map's top left; it then stands beside them.
        private Vector2 ClearOfTheButtons(Vector2 wanted)
        {
            var (room, scale) = (view.ScreenRect, Stage.Scene.Canvas.ScaleFactor);
            var size = caption.Size * scale;
            var (buttonsRight, buttonsBottom) = (room.Min.X + ((Theme.TopButtonsReach.X + Theme.Gap) * scale), room.Max.Y - (Theme.TopButtonsReach.Y * scale));
            var isBeside = wanted.Y + size.Y > buttonsBottom && wanted.X - (size.X / 2) < buttonsRight;
            return isBeside ? wanted with { X = buttonsRight + (size.X / 2) } : wanted;
        }
    }
}
