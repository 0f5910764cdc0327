/*
 * Start runs a task's first step at once; World.Step then calls Resume twice a frame, and finished
 * tasks stay listed until the end-of-frame pass drops them.
 */
namespace Ashfang.Engine.Core;

/// <summary>Holds a world's waiting tasks and resumes them in the order they were started.</summary>
internal sealed class TaskRunner
{
    private readonly List<TaskHandle> tasks = [];

    public TaskHandle Start(Component owner, IEnumerator<Wait> routine)
    {
        var task = new TaskHandle(owner, routine);
        tasks.Add(task);
        task.Advance();
        return task;
    }

    public void StopAll(Component owner)
    {
        foreach (var task in tasks)
        {
            if (task.Owner == owner)
                task.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken first, so tasks started during this pass are not visited until the
        // next.
        for (int i = 0, count = tasks.Count; i < count; i++)
            tasks[i].Resume(endOfFrame);
        if (endOfFrame)
            tasks.RemoveAll(static task => task.IsDone);
    }
}
