namespace Korvane.Content;

/// <summary>Of its node's children, one for each boss, shows only the chosen one's.</summary>
public sealed class ChosenBoss : Component
{
    protected override void OnLateFrame()
    {
        for (int kind = 0; kind < BossUI.TYPE_COUNT; kind++)
            Node.Child(kind).SetActive(kind == BossUI.instance.bossTypeIndex);
    }
}
