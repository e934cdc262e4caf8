namespace Korvane.Engine;

/// <summary>Tweens the alpha of the widget on its node, or else of the panel.</summary>
public sealed class FadeTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float factor)
    {
        float alpha = float.Lerp(From, To, factor);
        if (Node.Get<Widget>() is { } widget)
            widget.Alpha = alpha;
        else
            Node.Get<Panel>()?.Alpha = alpha;
    }
}
