namespace Korvane.Game;

/// <summary>Plays one tween forward to open a panel and, with its ends exchanged, to close it.</summary>
public abstract class TwoWayAdaptor<TTween> : Component where TTween : Tween
{
    /// <summary>The tween on this node, set up as the opening and disabled at first.</summary>
    public required TTween tween;

    /// <summary>The last play, if any, was forward.</summary>
    public bool isNormal { get; private set; } = true;

    public virtual void play(bool isNormal)
    {
        if (isNormal != this.isNormal)
            swapEnds();

        this.isNormal = isNormal;
        tween.Restart();
    }

    /// <summary>Bind this to the tween's end to have the node hidden once it has closed.</summary>
    public void finish()
    {
        if (!isNormal)
            hide(Node);
    }

    protected abstract void swapEnds();
}
