namespace Korvane.Tests;

public sealed class RecoveryNoticeTests() : BootedTest(new HostOptions { Language = Language.Chinese })
{
    [Fact]
    public void Only_a_damaged_save_brings_a_notice_which_outlasts_the_scene_change_and_then_goes()
    {
        RecoveryNotice.ShowIfDue(Host.SaveFolder);
        Assert.Empty(Scenes.FindAll<NativeToast>());

        FileData.buyPlane(1);
        File.WriteAllText(Host.SavePath, "damaged");
        Relaunch();
        RecoveryNotice.ShowIfDue(Host.SaveFolder);
        GoTo(SceneIndex.Menu);
        Assert.StartsWith("存档无法读取", Assert.Single(Scenes.FindAll<NativeToast>()).Node.GetBelow<Label>()?.Text);

        Host.Run(10);
        Assert.Empty(Scenes.FindAll<NativeToast>());
    }
}
