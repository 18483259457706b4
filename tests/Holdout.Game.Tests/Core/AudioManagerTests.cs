/*
 * Checks how sounds are played, refused, pooled and stopped, and how a counter runs together with
 * its sound. The music source and the manager are made in the constructor body, after the base
 * class has started the run. Effects are then judged by the source they play on, and music by the
 * state of the one shared source.
 */
using Holdout.Content.Templates;
using Holdout.Engine.Audio;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Tests.Core;

public sealed class AudioManagerTests : CoreTest
{
    readonly AudioSource music;
    readonly AudioManager audio;

    public AudioManagerTests()
    {
        music = ServiceTemplates.Music().Spawn().Require<AudioSource>();
        audio = new AudioManager();
    }

    [Fact]
    public void An_effect_plays_on_a_pooled_source_is_cut_after_one_length_and_its_source_used_again()
    {
        // Asked to loop, the effect must still stop after one clip length, or its source would
        // never come free for the next sound.
        var source = audio.playSound(music, "Land", loop: true, audioClip: null, volume: 0.8f)!;
        Assert.NotSame(music, source);
        Assert.True(source.IsPlaying);

        Run.RunFor(source.Clip!.Length + 0.1f);

        Assert.False(source.IsPlaying);
        Assert.Same(source, AudioManager.Play(audio.loadSound("kbx"), 1f));
    }

    [Fact]
    public void Nothing_plays_for_an_unknown_name_or_with_sound_off()
    {
        Assert.Null(AudioManager.Play("no such sound", 1f));
        Profile.isPlaySound = false;
        Assert.Null(AudioManager.Play("Land", 1f));
        audio.playSound2(music, "Land", loop: false);

        Assert.Empty(Run.Sounds);
    }

    [Fact]
    public void Music_chosen_while_switched_off_waits_for_the_switch()
    {
        float volume = music.Volume;
        Profile.isPlayBGMusic = false;
        audio.playSoundUseBGAudio(isPlay: true, isLoop: true, "zhuanpan");
        Assert.True(music.IsPlaying);

        audio.playSoundUseBGAudio(isPlay: false, isLoop: false, "");
        Assert.False(music.IsPlaying);

        audio.ContinuePlayBgAudio();
        // With no clip named in the last call, resuming gives the looping lobby music at the
        // volume found at the start.
        Assert.Equal((true, true, AudioManager.LobbyMusic), (music.IsPlaying, music.Loop, music.Clip!.Name));
        Assert.Equal(volume, music.Volume);
    }

    [Fact]
    public void A_counter_counts_up_from_the_last_amount_and_its_sound_ends()
    {
        var counter = new TextField();
        // The counting sound sits on the first child of the music object, so this depends on the
        // template's child order.
        var countingSound = music.Object.Children[0].Require<AudioSource>();
        Profile.Gold += 10;

        music.StartRoutine(audio.StartChangeTextAudio("计数_金币", counter, AwardType.Gold));
        Run.RunFor(0.2f);
        // The count goes from 100 to 110 in about a second, and is about half way after 0.2
        // seconds.
        Assert.InRange(counter.Text.ToInt(), 105, 106);
        Assert.True(countingSound.IsPlaying && countingSound.Loop);

        Run.RunFor(0.9f);
        // The loop flag is checked because a clip that no longer loops may still be playing to its
        // end.
        Assert.Equal(("110", false), (counter.Text, countingSound.Loop));
    }
}
