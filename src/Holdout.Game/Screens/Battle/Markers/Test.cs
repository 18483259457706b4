using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Enemies;

namespace Holdout.Game.Screens;

/// <summary>A zombie's marker: while it is out of view, an arrow at the screen's edge shows where it comes from.</summary>
public sealed class Test : Component
{
    const float MarkerScale = 0.45f;

    // Anticlockwise turns of a picture that points up and to the left.
    const float RightTurn = -135;
    const float LeftTurn = 45;
    const float TopTurn = -40;
    const float BottomTurn = -220;

    Enemy enemy = null!;

    /// <summary>The zombie is one of a battle, not of the gold run.</summary>
    public bool isShow { get; set; } = true;

    public Image? labelUI_img { get; private set; }

    static bool IsBattleHalted => MyGameManager.instance is { isGamePause: true } or { settingPauseGame: true };

    public static bool IsInView(Vector3 worldPos) => PlayerView.IsInView(worldPos);

    protected override void OnCreated() => enemy = Require<Enemy>();

    protected override void OnActivated() => isShow = !CameraCtl.Instance.isGoldModel;

    protected override void OnDeactivated()
    {
        OverlayManager.InstanceOrNull?.TakeBack(labelUI_img);
        labelUI_img = null;
    }

    protected override void OnFrame()
    {
        if (enemy.isDeath || !isShow || IsBattleHalted || IsInView(Position))
        {
            labelUI_img?.Visible = false;
            return;
        }

        labelUI_img ??= OverlayManager.Instance.getPosFromPool();
        labelUI_img.Scale = new Vector2(MarkerScale);
        labelUI_img.Visible = true;
        PlaceAtEdge(labelUI_img);
    }

    /// <summary>Where the line through two points meets an upright or level edge, kept within the screen.</summary>
    static Vector2 CalculateCrossPoint(Vector2 v1, Vector2 v2, Vector2 v3, Vector2 v4)
    {
        var shares = (v3 - v1) / (v2 - v1);
        return Vector2.Clamp(Vector2.Lerp(v1, v2, v3.X == v4.X ? shares.X : shares.Y), Vector2.Zero, UiRoot.Current.Size);
    }

    /// <summary>The ends of the edge that a direction mostly leads to, and the marker's turn there.</summary>
    static (Vector2 V3, Vector2 V4, float Turn) GetV3AndV4(Vector2 way, Vector2 margin)
    {
        var screen = UiRoot.Current.Size;
        if (MathF.Abs(way.X) > MathF.Abs(way.Y))
        {
            var (x, turn) = way.X > 0 ? (screen.X - margin.X, RightTurn) : (margin.X, LeftTurn);
            return (new(x, 0), new(x, screen.Y), turn);
        }

        var (y, upOrDown) = way.Y < 0 ? (margin.Y, TopTurn) : (screen.Y - margin.Y, BottomTurn);
        return (new(0, y), new(screen.X, y), upOrDown);
    }

    static (Vector2 Point, bool IsBehindCamera) Project(Vector3 position)
    {
        var onScreen = CameraCtl.Instance.mainCamera.WorldToScreen(position);
        return (UiRoot.Current.ScreenToRoot(new Vector2(onScreen.X, onScreen.Y)), onScreen.Z < 0);
    }

    void PlaceAtEdge(Image marker)
    {
        var (hero, _) = Project(Player.Instance.Position);
        var (zombie, isBehindCamera) = Project(Position);
        if (hero == zombie)
            return;

        var (v3, v4, turn) = GetV3AndV4(isBehindCamera ? hero - zombie : zombie - hero, marker.Size / 2);
        marker.Rotation = -turn;
        marker.CenterOn(CalculateCrossPoint(hero, zombie, v3, v4));
    }
}
