/*
 * Checks when the player is told about trouble with the save file. The tests damage or block the
 * file on disk, then count the toasts in the scene and read their text, which is Chinese because
 * of the host's language option.
 */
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

    [Fact]
    public void A_disk_that_takes_no_save_is_told_once_and_not_for_every_flush()
    {
        RecoveryNotice.ShowIfDue(Host.SaveFolder);
        // A directory occupying the temporary file's name makes both saves fail: two errors are
        // logged, but one toast appears.
        var obstacle = Directory.CreateDirectory(Host.SavePath + ".tmp");

        FileData.buyPlane(1);
        FileData.buyPlane(2);
        obstacle.Delete();

        Assert.Equal(2, Host.TakeErrors().Length);
        Assert.StartsWith("无法保存游戏", Assert.Single(Scenes.FindAll<NativeToast>()).Node.GetBelow<Label>()?.Text);
    }
}
