using System.Text;

namespace _Assets._Scipts.Tasks;

/// <summary>The ordered steps of the active-task list.</summary>
public sealed class TasksContainer : Behaviour
{
    public List<Task> tasks = new();

    public int GetTasksCount => tasks.Count;

    public Task? GetTask(int index) => index >= 0 && index < tasks.Count ? tasks[index] : null;

    public void DebugTaskIndexes()
    {
        var text = new StringBuilder("TASKS: \n \n");
        for (int i = 0; i < tasks.Count; i++) text.Append(i).Append(": ").Append(tasks[i].GetEditorName).Append('\n');
        Log.Info(text.ToString(), this);
    }

    /// <summary>Gives every step without a condition a bool condition of its own, on a new object under the container.</summary>
    public void AutoCreateMissingCondition()
    {
        foreach (var task in tasks)
        {
            if (task.GetCondition.Exists()) continue;
            var holder = new GameObject(task.GetEditorName);
            holder.Transform.SetParent(Transform, false);
            task.SetCondition(holder.AddComponent<BoolCondition>());
        }
    }
}
