/*
 * Keeps started tasks in one list, polled by Run after the Update hooks and stepped by
 * RunEndOfFrame after drawing if they await that.
 */
namespace Lanternfall.Engine;

/// <summary>Resumes the waiting tasks, oldest first.</summary>
internal static class TaskRunner
{
    private static readonly List<TaskHandle> sTasks = [];

    public static void Start(TaskHandle task)
    {
        // Added before its first step, so tasks started within that step come after it.
        sTasks.Add(task);
        task.Step();
    }

    public static void Run()
    {
        for (int i = 0, count = sTasks.Count; i < count; i++)
            sTasks[i].Poll();

        sTasks.RemoveAll(static task => task.IsDone);
    }

    public static void RunEndOfFrame()
    {
        for (int i = 0, count = sTasks.Count; i < count; i++)
        {
            if (sTasks[i].AwaitsEndOfFrame)
                sTasks[i].Step();
        }
    }

    public static void Reset() => sTasks.Clear();
}
