using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>A game with hints. Its controller sits one level below the root that the scenario's object step creates.</summary>
public abstract class MiniGame : Component
{
    protected const float DefaultHintDelay = 5;

    public List<Texture> HintSprites { get; set; } = [];

    public SoundPlayer? SFX { get; set; }

    public SoundClip? HintSound { get; set; }

    public string currentLanguage { get; private set; } = "";

    /// <summary>The three letters that mark this game's hint pictures.</summary>
    protected abstract string HintCode { get; }

    protected abstract float HintDelay { get; }

    protected abstract HintPanelController HintPanel { get; }

    public static string HintName(int number, string code, string language) => $"{number}{code}_HINT_{language}";

    public void StartGame()
    {
        currentLanguage = MainData.InterfaceLang;
        OnGameStart();
    }

    public abstract void RestartGame();

    public void ExitGame() => GameStep.Finish(this);

    /// <summary>Hints do not queue: a later one replaces the picture, and the panel leaves when the earlier one ends.</summary>
    public IEnumerator ShowHint(int num, Action? callback = null)
    {
        Play(HintSound);
        HintPanel.Hint.Texture = Named(HintSprites, HintName(num, HintCode, currentLanguage));
        Log.Info($"showing hint {num}");
        HintPanel.hintIsActive = true;
        yield return Wait.Seconds(HintDelay);
        callback?.Invoke();
        HintPanel.hintIsActive = false;
    }

    protected static Texture? Named(List<Texture> pictures, string name) => pictures.Find(picture => picture.Name == name);

    protected sealed override void OnEnabled() => StartGame();

    protected abstract void OnGameStart();

    protected Routine StartHint(int num, Action? callback = null) => StartRoutine(ShowHint(num, callback));

    protected void Play(SoundClip? sound)
    {
        if (sound is not null && SFX is { Enabled: true })
            SFX.PlayOnce(sound);
    }
}
