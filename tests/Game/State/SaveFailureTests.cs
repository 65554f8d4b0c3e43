/*
 * Checks what is left of the saves when the disk fails or a file is damaged. SaveTwice saves once
 * on a healthy disk and again on one that dies after a chosen number of operations, and the first
 * test tries each number in turn. The game is reached through static state that
 * ScrollArenaGame.Create sets up, so checks made after SaveTwice see the latest game created.
 */
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.State;

public class SaveFailureTests
{
    [Fact]
    public void Whichever_operation_fails_each_file_is_wholly_old_or_wholly_new_and_the_player_is_told()
    {
        var (old, saved) = (SaveTwice(failAt: 0).Disk, SaveTwice(failAt: int.MaxValue).Disk);
        int failAt = 0;
        // Exactly failAt operations succeed and the next takes the count to -1, so the loop ends
        // once failAt equals the number of operations in the second save, which leaves the count
        // at 0.
        for (; SaveTwice(failAt) is (var disk, Failed: true); failAt++)
        {
            Assert.NotEmpty(SaveFolder.Current.Troubles);
            Assert.All(saved.Files, file =>
                Assert.True(disk.Files[file.Key].SequenceEqual(file.Value) || disk.Files[file.Key].SequenceEqual(old.Files[file.Key])));
            // The run in play is given up only when it is safe in its slot.
            Assert.Equal(7, 存档读档脚本.存档实例玩法.无尽当前存档序号 == 0
                ? 存档读档脚本.存档实例玩法.无尽试炼当前层
                : BitConverter.ToInt32(disk.Files[EndlessSaveMgr.SavePath], 17));
        }

        // Guards against a loop that ended too early to have tried the steps between one file and
        // the next.
        Assert.True(failAt > saved.Files.Count);
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_not_written_over_until_it_has_been()
    {
        var storage = new FailingStorage(new());
        ScrollArenaGame.Create(1, storage);
        SaveSystem.创建具体存档(new 存档类基本 { 金币数量 = 900 });

        // Exists is not a counted operation, so the dead disk still reports the file as there but
        // cannot read it.
        storage.OperationsLeft = 0;
        存档读档脚本.读取存档("基本");
        storage.OperationsLeft = int.MaxValue;
        Assert.False(存档读档脚本.保存存档("基本"));

        存档读档脚本.读取存档("基本");
        Assert.Equal(900, 全局管理脚本.Instance.金币数量);
        Assert.True(存档读档脚本.保存存档("基本"));
    }

    [Fact]
    public void On_a_real_disk_each_damaged_file_is_kept_and_its_part_goes_on_with_defaults()
    {
        var data = Directory.CreateTempSubdirectory();
        try
        {
            string settings = Path.Combine(data.FullName, "game_SaveData", "game_Setting128.txt");
            foreach (string damage in (string[])["first", "second"])
            {
                ScrollArenaGame.Create(1, new DiskStorage(data.FullName));
                存档读档脚本.保存存档("设置");
                File.WriteAllText(settings, damage);
                // A new game, so the value checked below cannot be left over from the save above.
                ScrollArenaGame.Create(1, new DiskStorage(data.FullName));
                存档读档脚本.读取存档("设置");
                Assert.True(全局管理脚本.Instance.是否屏幕抖动);
            }

            // Both damaged texts must be there, so the second round may not overwrite what the
            // first set aside, and nothing may remain under the usual name.
            Assert.Equal(["first", "second"], Directory.GetFiles(Path.GetDirectoryName(settings)!).Order().Select(File.ReadAllText));
        }
        finally { data.Delete(recursive: true); }
    }

    static (MemoryStorage Disk, bool Failed) SaveTwice(int failAt)
    {
        var disk = new MemoryStorage();
        var storage = new FailingStorage(disk);
        ScrollArenaGame.Create(1, storage);
        SaveAll(progress: 1, slot: 0);
        storage.OperationsLeft = failAt;
        SaveAll(progress: 7, slot: 1);
        return (disk, storage.HasFailed);
    }

    static void SaveAll(int progress, int slot)
    {
        // The reciprocal gives volumes of 1 and 1/7, which differ yet stay within 0 to 1.
        var global = 全局管理脚本.Instance;
        (global.金币数量, global.背景音量, global.抽奖当前充能Dunmorvik) = (progress, 1f / progress, progress);
        存档读档脚本.存档实例玩法.无尽试炼当前层 = progress;
        foreach (string part in (string[])["基本", "设置", "奖励", "玩法"]) 存档读档脚本.保存存档(part);
        SaveSystem.创建具体存档(new 存档类键位 { 手机按键缩放 = [progress] });
        存档读档脚本.无尽试炼切换存档(0, slot);
    }
}
