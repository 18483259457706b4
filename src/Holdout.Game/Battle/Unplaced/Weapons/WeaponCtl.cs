/*
 * Keeps a ring of blades around the hero, turning at a rate that follows his attack speed.
 * OnCreated reads the blade list; OnStarted finds the sounds, subscribes to the game and attack
 * speed events and lays out the circle. From then on OnFrame lays it out again when the number of
 * blades changes, follows the player and turns the ring. Game events switch isRotate, which halts
 * following and turning during a pause. A blade that touches an enemy calls back through
 * playDamageSound.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Audio;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>A ring of blades that circles the hero. Its first child lists the blades.</summary>
public sealed class WeaponCtl : Component
{
    const float DegreesPerSpeed = 10;
    const float Volume = 0.5f;

    /// <summary>A blade's children from this one on are its buff effects.</summary>
    const int FirstBuffEffect = 3;

    public WeaponType weaponType;

    /// <summary>Tens of degrees a second; the sign is the direction.</summary>
    public float rotateSpeed = 1;

    public float weaponHight;
    public float radius = 3;

    SceneObject weaponListTrans = null!;
    SceneObject? weaponParefab;
    AudioSource rotateSound = null!;
    AudioSource damageSound = null!;
    Entity? hero;
    int count;
    int oldCount;

    public enum WeaponType
    {
        Primary,
        Secondary,
        XuanFengRen,
    }

    public enum WeaponState
    {
        normal,
    }

    public WeaponState weaponState { get; private set; }

    public bool isRotate { get; private set; }

    IEnumerable<SceneObject> ShownBlades => weaponListTrans.Children.Where(blade => blade.IsActive);

    public void ShowCircle()
    {
        // Whole degrees: four blades stand 90 apart, while seven get 51 and leave 54 between the
        // last and the first. With no blades, the test avoids a division by zero.
        var step = count == 0 ? 0 : 360 / count;
        var blades = weaponListTrans.Children;
        for (var i = 0; i < Math.Max(blades.Count, count); i++)
        {
            var blade = i < blades.Count ? blades[i] : weaponParefab!.Clone(Object);
            blade.Position = weaponListTrans.Position + Quaternion.Euler(0, i * step, 0).Rotate(Vector3.Forward) * radius;
            blade.LookAt(weaponListTrans.Position);
            blade.IsActive = true;
        }

        for (var i = count; i < Object.Children.Count; i++)
            Object.Children[i].IsActive = false;
    }

    public void OnScopeValueChange(float scope)
    {
        radius = scope;
        ShowCircle();
    }

    /// <summary>
    /// The sign is flipped, so an attack speed of 3 turns the ring by -30 degrees a second.
    /// </summary>
    public void OnSpeedValueChange(float speed) => rotateSpeed = -speed;

    public void SetSpeedAndAngle(int speed, int angle) => OnSpeedValueChange(speed);

    /// <summary>
    /// Shows one effect at a time. A number below FirstBuffEffect, or past the blade's children,
    /// matches none and hides them all.
    /// </summary>
    public void ShowBuffEffect(int buffType)
    {
        foreach (var blade in ShownBlades)
        {
            for (var i = FirstBuffEffect; i < blade.Children.Count; i++)
                blade.Children[i].IsActive = i == buffType;
        }
    }

    public void StopBuffEffect(int buffType)
    {
        foreach (var blade in ShownBlades)
        {
            // Children below FirstBuffEffect are not effects and must stay as they are, and a
            // blade may have fewer children than buffType asks for.
            if (buffType >= FirstBuffEffect && buffType < blade.Children.Count)
                blade.Children[buffType].IsActive = false;
        }
    }

    public void playBGSound()
    {
        if (weaponState == WeaponState.normal)
            Play(rotateSound, "weaponNormal", loop: true);
    }

    public void playDamageSound() => Play(damageSound, "enemyBeDamaged", loop: false);

    public void getDataEventMessage(DataEventType name, object? value)
    {
        if (name is DataEventType.gameIn or DataEventType.recoverGame)
        {
            isRotate = true;
            weaponState = WeaponState.normal;
        }
        else if (name == DataEventType.gamePause)
        {
            isRotate = false;
            // Resuming need not undo this, because OnFrame then sets the position from the
            // player's again.
            Position -= Vector3.Up * weaponHight;
        }
    }

    public void setPos(SceneObject? target)
    {
        if (target.Exists())
            Position = target.Position with { Y = weaponHight };
        else
            Log.Warning("The blade ring has nothing to follow.");
    }

    protected override void OnCreated()
    {
        weaponListTrans = Object.Children[0];
        weaponParefab = weaponListTrans.Children.FirstOrDefault();
        // count keeps the number of blades at creation and sets their spacing; oldCount follows
        // the list, so that OnFrame notices a change.
        count = oldCount = weaponListTrans.Children.Count;
    }

    protected override void OnStarted()
    {
        Position += Vector3.Up * weaponHight;
        DataManager.dataEvent += getDataEventMessage;
        // Both sources are found only here, so playBGSound and playDamageSound must not be called
        // before the start.
        rotateSound = Object.Child("Sound_Rotate").Require<AudioSource>();
        damageSound = Object.Child("Sound_Damage").Require<AudioSource>();
        hero = Player.Instance.playerEntity;
        hero.atackspeedValueChanged += OnSpeedValueChange;
        isRotate = true;
        ShowCircle();
    }

    protected override void OnFrame()
    {
        // Checked ahead of isRotate, so a changed list is laid out even during a pause.
        if (weaponListTrans.Children.Count != oldCount)
        {
            oldCount = weaponListTrans.Children.Count;
            ShowCircle();
        }

        if (!isRotate || PlayerManager.InstanceOrNull?.player is not { } player)
            return;

        Position = player.Position;
        Object.Turn(0, rotateSpeed * DegreesPerSpeed * GameTime.Delta, 0);
    }

    protected override void OnDeactivated() => DataManager.dataEvent -= getDataEventMessage;

    protected override void OnDestroyed() => hero?.atackspeedValueChanged -= OnSpeedValueChange;

    static void Play(AudioSource source, string sound, bool loop)
    {
        AudioManager.audioManagerSingleton.playSound2(source, sound, loop);
        // Set after the call, because playSound2 gives the source a random volume between 0.3 and
        // 0.4.
        source.Volume = Volume;
    }
}
