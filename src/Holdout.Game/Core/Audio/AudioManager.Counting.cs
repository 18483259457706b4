/*
 * Counts a currency's label up to its present amount while a sound loops on the shared global
 * source. StartChangeTextAudio starts the sound, takes both amounts from LatestChange and chains
 * the tweens that Count builds. Once they end, the text is set from the profile, read anew. The
 * routine itself only waits a second and then ends the looping.
 */
using Holdout.Engine.Scheduling;
using Holdout.Engine.Tweens;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Core;

public sealed partial class AudioManager
{
    const float CountingVolume = 0.3f;
    const float CountingSeconds = 1f;
    const float CountingStepSeconds = 0.1f;
    const int CountingSteps = 3;

    /// <summary>A routine that counts a currency's text up from the amount before its latest change, to a looped sound.</summary>
    public IEnumerable<Wait> StartChangeTextAudio(string soundName, TextField textField, AwardType awardType)
    {
        globalSoundSource.Stop();
        globalSoundSource.Clip = loadSound(soundName);
        globalSoundSource.Volume = CountingVolume;
        globalSoundSource.Loop = IsSoundOn;
        if (IsSoundOn)
            globalSoundSource.Play();

        var (start, end) = LatestChange(awardType);
        int step = (end - start) / CountingSteps;
        var count = Tween.Sequence(textField);
        for (int i = 0; i < CountingSteps; i++)
            count.Then(Count(textField, start + i * step, start + (i + 1) * step));
        // Integer division drops a remainder, which this last tween makes up: from 100 to 200 the
        // step is 33, so the text reaches 133, 166 and 199, then 200.
        count.Then(Count(textField, start + CountingSteps * step, end));

        // The player may have spent some of it meanwhile.
        count.OnComplete(() => textField.Text = AmountText.Short(LatestChange(awardType).End));

        yield return Wait.Seconds(CountingSeconds);
        globalSoundSource.Loop = false;
    }

    static (int Start, int End) LatestChange(AwardType currency)
    {
        var player = PlayerInfo.Instance;
        // Kinds without a stored previous amount count from 0 to 0.
        return currency switch
        {
            AwardType.Gold => (player.lastGold, player.gold),
            AwardType.Diamond => (player.lastDiamond, player.diamond),
            AwardType.Energy => (player.lastEnergy, player.energy),
            AwardType.Debris => (player.lastDebris, player.debris),
            _ => (0, 0),
        };
    }

    static Tween Count(TextField textField, int from, int to) => Tween.Value(
        textField, 0f, 1f, CountingStepSeconds,
        (text, progress) => text.Text = AmountText.Short((int)Math.Floor(double.Lerp(from, to, progress))));
}
