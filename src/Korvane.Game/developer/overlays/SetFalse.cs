namespace Korvane.Game;

/// <summary>Two buttons for weighing a part of a scene: one hides and shows it, the other frees what is no longer used.</summary>
public sealed class SetFalse : DevOverlay
{
    public bool flag = true;
    public bool flag1;

    protected override void Draw(DevCanvas canvas)
    {
        if (canvas.Button(new(100, 100, 100, 100), flag.ToString()))
        {
            flag = !flag;
            Node.SetSubtreeActive(flag);
            Node.SetActive(true);
        }

        if (canvas.Button(new(300, 100, 100, 100), flag1.ToString()))
        {
            Resources.Release();
            GC.Collect();
        }
    }
}
