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

    /// <summary>Puts the marker where the line from the hero to the zombie meets the edge that it mostly leads to.</summary>
    void PlaceAtEdge(Image marker)
    {
        var (hero, _) = Project(Player.Instance.Position);
        var (zombie, isBehindCamera) = Project(Position);
        var way = isBehindCamera ? hero - zombie : zombie - hero;
        if (way == Vector2.Zero)
            return;

        var (turn, share) = ChooseEdge(hero, way, marker.Size / 2);
        marker.Rotation = -turn;
        marker.CenterOn(Vector2.Clamp(hero + way * share, Vector2.Zero, UiRoot.Current.Size));
    }

    /// <summary>The marker's turn for the edge, and the multiple of <paramref name="way"/> that reaches it.</summary>
    static (float Turn, float Share) ChooseEdge(Vector2 hero, Vector2 way, Vector2 margin)
    {
        var toNearEdges = (margin - hero) / way;
        var toFarEdges = (UiRoot.Current.Size - margin - hero) / way;
        if (MathF.Abs(way.X) > MathF.Abs(way.Y))
            return way.X > 0 ? (RightTurn, toFarEdges.X) : (LeftTurn, toNearEdges.X);

        return way.Y < 0 ? (TopTurn, toNearEdges.Y) : (BottomTurn, toFarEdges.Y);
    }

    static (Vector2 Point, bool IsBehindCamera) Project(Vector3 position)
    {
        var onScreen = CameraCtl.Instance.mainCamera.WorldToScreen(position);
        return (UiRoot.Current.ScreenToRoot(new Vector2(onScreen.X, onScreen.Y)), onScreen.Z < 0);
    }
}
