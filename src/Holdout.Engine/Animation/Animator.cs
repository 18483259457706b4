using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Engine.Animation;

/// <summary>
/// Moves the objects below it that its controller's clips name, and sends the clips' events to the components of its own
/// object. Disabling it freezes the figure; deactivating its object puts states, parameters and pose back to their start.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>How far skin, cloth and a swinging limb may stand out beyond the bones, in the figure's own units.</summary>
    const float FleshBeyondBones = 1f;

    /// <summary>Where the bones stand without animation. A clone takes it over, since it may be made in mid-stride.</summary>
    [Copied]
    BonePose[]? restPlaces;

    SceneObject?[] bones = [];

    /// <summary>The bones have yet to take the pose of the last frame; reading or moving any of them first gives it to them.</summary>
    bool poseOwed;

    /// <summary>Every bone has been marked moved since the pose was last given.</summary>
    bool bonesMarked;

    /// <summary>A collider on a bone must be filed where the bone stands, so such a figure is posed at once.</summary>
    bool posesAtOnce;

    /// <summary>A ball in the figure's own space that holds all it may show, centered this high above its object.</summary>
    (float Height, float Radius) reach;

    /// <summary>Set it before the animator is first used.</summary>
    public AnimatorController Controller { get; set; } = null!;

    /// <summary>The playback speed; 0 stops the figure.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Units a second that the figure walks now: the pace of the clip that is playing, at the playback speed.</summary>
    public float TravelSpeed => (Layers[0].Clip?.TravelSpeed ?? 0f) * Speed;

    AnimatorParameters Parameters => field ??= new(Controller.Parameters);

    LayerPlayer[] Layers => field ??= MakeLayers();

    public void SetBool(string parameter, bool value) => Parameters.Set(parameter, value ? 1f : 0f);

    public void SetInteger(string parameter, int value) => Parameters.Set(parameter, value);

    public void SetFloat(string parameter, float value) => Parameters.Set(parameter, value);

    public bool GetBool(string parameter) => Parameters.Get(parameter) != 0f;

    public float GetFloat(string parameter) => Parameters.Get(parameter);

    /// <summary>
    /// Starts a state at once from its beginning. The pose eases over, but that does not count as a transition.
    /// </summary>
    public void Play(string state, int layer = 0) => Layers[layer].Play(state);

    /// <summary>During a transition, the layer is already in the state that it leads to.</summary>
    public bool IsIn(string state, int layer = 0) => Layers[layer].State.Name == state;

    public bool IsInTransition(int layer = 0) => Layers[layer].IsInTransition;

    /// <summary>Plays on by that many seconds. The engine does so every frame; call it to pose a figure for a picture.</summary>
    public void Advance(float seconds)
    {
        if (restPlaces is null || bones.Length != restPlaces.Length)
        {
            FindBones();
        }

        bool wasRunning = IsRunning;
        foreach (var layer in Layers)
        {
            // An event of the layer before may have put the figure away.
            if (IsRunning == wasRunning)
            {
                layer.Advance(seconds);
            }
        }

        ShowPose();
    }

    protected override void OnActivated() => PerRun<AnimationSystem>.Value.Add(this);

    protected override void OnDeactivated()
    {
        PerRun<AnimationSystem>.Value.Remove(this);
        if (Object.IsActiveInScene)
        {
            return;
        }

        Parameters.Clear();
        foreach (var layer in Layers)
        {
            layer.Rewind();
        }

        ShowPose();
    }

    LayerPlayer[] MakeLayers() =>
        [.. Controller.Layers.Select(layer => new LayerPlayer(Controller, layer, Parameters, name => Object.Send(name)))];

    /// <summary>Gives the bones the pose that they owe, before anything reads or moves them.</summary>
    internal void PayPose()
    {
        if (!poseOwed)
        {
            return;
        }

        poseOwed = false;
        bonesMarked = false;
        var layers = Layers;
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone)
            {
                continue;
            }

            var place = restPlaces![i];
            foreach (var layer in layers)
            {
                place = layer.WasAtRest ? place : place.Plus(layer.Pose[i]);
            }

            bone.Pose(place.Position, place.Rotation, place.Scale);
        }
    }

    void FindBones()
    {
        foreach (var bone in bones)
        {
            bone?.PosedBy = null;
        }

        bones = Array.ConvertAll(Controller.Bones, Object.FindInTree);
        restPlaces ??= Array.ConvertAll(
            bones, bone => bone is null ? BonePose.Rest : new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        posesAtOnce = bones.Any(bone => bone?.GetInTree<Collider>() is not null);
        reach = MeasureReach();
        foreach (var bone in bones)
        {
            bone?.PosedBy = this;
        }
    }

    /// <summary>
    /// Measured in the figure's own space, in the pose that it was found in, which a clip never stretches by much. A figure
    /// found shrunk to nothing is always in sight.
    /// </summary>
    (float Height, float Radius) MeasureReach()
    {
        var scale = Object.Scale;
        if (scale.X * scale.Y * scale.Z == 0f)
        {
            return (0f, float.PositiveInfinity);
        }

        var places = bones.OfType<SceneObject>().Select(bone => Object.ToLocal(bone.Position)).Append(Vector3.Zero).ToArray();
        var middle = Vector3.UnitY * ((places.Min(place => place.Y) + places.Max(place => place.Y)) / 2f);
        return (middle.Y, places.Max(place => Vector3.Distance(place, middle)) + FleshBeyondBones);
    }

    /// <summary>Out of the camera's sight the pose waits until something asks for a bone.</summary>
    void ShowPose()
    {
        foreach (var layer in Layers)
        {
            layer.Sample();
        }

        poseOwed = true;
        if (posesAtOnce || IsInSight())
        {
            PayPose();
            return;
        }

        // What hangs below a bone keeps its world place until the bone is marked, as posing it would have.
        if (!bonesMarked)
        {
            foreach (var bone in bones)
            {
                bone?.MarkMoved();
            }

            bonesMarked = true;
        }
    }

    /// <summary>
    /// Only figures that may show are posed. A crowd that presses round the hero spills far beyond the view, and there a
    /// figure costs nothing but its clock.
    /// </summary>
    bool IsInSight()
    {
        if (Camera.Main is not { } camera)
        {
            return true;
        }

        var scale = Vector3.Abs(Object.Scale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return camera.MaySee(Object.ToWorld(Vector3.UnitY * reach.Height), reach.Radius * largest);
    }
}
