namespace Korvane.Game;

/// <summary>A row of the daily-task or the achievement list. Its widgets lie under its first child.</summary>
public abstract class AwardRowUnit : Component
{
    private const float Finished = -1f;
    private const float IconHeight = 30f;
    private const float IconScale = 0.5f;
    private const float BarShareOfWidth = 190f / GlobalDefine.DESIGN_WIDTH;

    /// <summary>The row's task or achievement type: its index among the page's children.</summary>
    public int typeIndex;

    [Wired, Late] public Label destribe;

    /// <summary>The claim button and the go-to button.</summary>
    [Wired, Late] public Node recive, go;

    [Wired, Late] public Label reciveLabel, goLabel;

    /// <summary>The reward's icon, without children.</summary>
    [Wired, Late] public Sprite awardType;

    [Wired, Late] public Label awardCount;

    /// <summary>The "3/10" text.</summary>
    [Wired, Late] public Label progress;

    /// <summary>The bar's fill, growing from its left edge to 190/800 of the screen's width.</summary>
    [Wired, Late] public Sprite progressUp;

    /// <summary>The row's usual background, and the one it has while it can be claimed.</summary>
    [Wired, Late] public Node backgroundNoRecive, backgroundReadyRecive;

    /// <summary>The "collected" mark.</summary>
    [Wired, Late] public Node reviceSign;

    /// <summary>The progress from 0 to 1, or -1 once there is nothing more to collect.</summary>
    public float pro;

    private Sprite? awardTypeLight;

    public static float barWidth => UiSpace.Size.X * BarShareOfWidth;

    public bool isFinished => pro == Finished;

    /// <summary>How far the page is from where it was laid out.</summary>
    private float pageOffset => AwardUI.instance.scrollView.Node.LocalPosition.Y + (Node.Parent?.LocalPosition.Y ?? 0);

    public void displayGoal(string textKey, int awardIndex, GlobalDefine.AWARD_TYPE type, int count)
    {
        destribe.Text = LocalizationText.GetLocalizeTextByKey(textKey);
        awardCount.Text = $"{count}";
        MainUI.instance.displayAwardIcon(awardType, ref awardTypeLight, awardIndex, type, IconHeight, IconScale);
    }

    public void displayProgress(int value, int target, bool canClaim)
    {
        pro = Math.Min(1f, (float)value / target);
        displayBar(value, target, pro);
        displayLook(canClaim, canGo: !canClaim);
    }

    public void displayFinished(int target)
    {
        pro = Finished;
        displayBar(target, target, 1f);
        displayLook(canClaim: false, canGo: false);
    }

    /// <summary>Moves the row. Anchors place widgets against the screen, so they are told the new height.</summary>
    public void moveTo(Vector3 place)
    {
        Node.LocalPosition = place;
        var group = Node.Child(0);
        foreach (var widget in group.Children)
        {
            if (widget.Get<ScreenAnchor>() is not { } anchor)
                continue;

            float height = place.Y + group.LocalPosition.Y + widget.LocalPosition.Y + pageOffset;
            anchor.RelativeOffset = anchor.RelativeOffset with { Y = height / GameData.velt_scale_vec.Y };
            anchor.Enabled = true;
        }
    }

    private void displayBar(int value, int target, float share)
    {
        progress.Text = $"{Markup.green(value)}/{target}";
        if (progressUp.Node.Get<Stretch>() is { } stretch)
            stretch.Enabled = false;
        progressUp.Width = (int)(share * barWidth);
    }

    private void displayLook(bool canClaim, bool canGo)
    {
        show(backgroundNoRecive, !canClaim);
        show(backgroundReadyRecive, canClaim);
        show(recive, canClaim);
        show(reciveLabel.Node, canClaim);
        show(go, canGo);
        show(goLabel.Node, canGo);
        show(reviceSign, isFinished);

        if (canClaim)
            setAnthor(backgroundReadyRecive, recive, reciveLabel.Node);
        else if (isFinished)
            setAnthor(backgroundNoRecive, reviceSign);
    }

    /// <summary>Carries the scroll offset into anchors that have not run yet, because their widgets were hidden.</summary>
    private void setAnthor(params ReadOnlySpan<Node> widgets)
    {
        foreach (var widget in widgets)
        {
            if (widget.Get<ScreenAnchor>() is { Enabled: true } anchor)
                anchor.RelativeOffset += new Vector2(0, pageOffset / GameData.velt_scale_vec.Y);
        }
    }
}
