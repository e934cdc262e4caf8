namespace Korvane.Game;

/// <summary>Plays a clip of its node's player on real time, so that it moves while the game is paused.</summary>
public sealed class PauseButtonAnimation : Component
{
    public bool isLoop;

    private string? animationStr;
    private float startTime;

    private ClipPlayer player => Node.Require<ClipPlayer>();

    protected override void OnFrame()
    {
        if (animationStr is null)
            return;

        float elapsed = Clock.RealTime - startTime;
        float length = player[animationStr].Length;
        player.Show(animationStr, elapsed < length ? elapsed / length : 1);
        if (elapsed < length)
            return;

        if (isLoop)
            startTime = Clock.RealTime;
        else
            animationStr = null;
    }

    public void playAniamtion(string s)
    {
        animationStr = s;
        startTime = Clock.RealTime;
        player.Show(s, 0);
    }

    public bool isPlayAnimation(string s) => animationStr == s;
}
