/*
 * Checks that tasks can make progress, pay out and show their text. Run sends each row to
 * CheckTask, then tests the table as a whole: the task types that the game raises, the fixed id
 * range of the seven-day tasks, and the days and rewards of that event.
 */
namespace Caromancer.Dev;

/// <summary>Every task can be seen, fed and described, and the seven-day event is complete.</summary>
public sealed class TaskCheck : IContentCheck
{
    const int EventDays = 6;

    // The game logs an error when it raises a type to a new best and no task has that type.
    static readonly TaskType[] Raised =
    [
        TaskType.PassChapter,
        TaskType.GetHighTalent,
        TaskType.GetNormalTalent,
        TaskType.EquipUpgrade,
        TaskType.PlayerLevel,
        TaskType.LoginGame,
    ];

    public void Run(ContentAudit content)
    {
        var tasks = content.Rows<TaskConfig>();
        foreach (var task in tasks)
            CheckTask(content, task);
        // A carnival task doesn't satisfy this, so each type needs a task in some other group.
        foreach (var type in Raised)
            content.Require<TaskConfig>(
                tasks.Any(task => task.Type == type && task.Group != TaskGroup.Carnival),
                $"The game needs a task of type {type}."
            );
        content.RequireRows<TaskConfig>(
            Enumerable.Range(SpecialActivityServices.FirstSevenDayTask, SpecialActivityServices.SevenDayTaskCount)
        );
        var eventTasks = tasks
            .Where(task => task is { Group: TaskGroup.Week, Type: not TaskType.GetHonorValue })
            .ToList();
        // SetEquals fails for a missing day and for a label outside the range, while several tasks
        // may share a day.
        content.Require<TaskConfig>(
            eventTasks.Select(task => task.Label).ToHashSet().SetEquals(Enumerable.Range(1, EventDays)),
            $"The seven-day event has tasks for days 1 to {EventDays}."
        );
        // The pattern wants exactly two entries. The first must have the id of glory, and the
        // second may be anything.
        foreach (var task in eventTasks)
            content.Require(
                content.EntriesOf(task.Rewards) is [[(int)GoodsId.Glory, ..], _],
                task,
                "Rewards: a seven-day task pays glory first, and one more item."
            );
    }

    static void CheckTask(ContentAudit content, TaskConfig task)
    {
        content.Require(
            task.Value > 0 && content.EntriesOf(task.Rewards).Count > 0,
            task,
            "A task has a target and a reward."
        );
        content.Require(
            task.Code == 0
                || task.Type is TaskType.AllDressedEquipLevel or TaskType.DressGradeEquip or TaskType.GetGradeEquip,
            task,
            $"Code: events of type {task.Type} come with code 0, so this task would never count."
        );
        // A ChildID that finds no row means no follow-up here. Since ids must rise along the
        // chain, it can't loop back.
        if (content.Row<TaskConfig>(task.ChildID) is { } child)
            content.Require(
                child.Id > task.Id && (child.Group, child.Label) == (task.Group, task.Label),
                task,
                "ChildID: a follow-up has a higher id, and the same group and label."
            );
        if (task.Group == TaskGroup.Carnival)
            content.Require(
                content.Rows<CarnivalConfig>().Any(carnival => carnival.TaskLabel == task.Label),
                task,
                $"Label: no carnival runs the tasks of label {task.Label}."
            );
        // Placeholders count from 0, so with one argument {0} is valid and the search is for "{1";
        // with two it is for "{2". Leaving out the closing brace also catches a placeholder with a
        // format. Comparing with false makes a missing text fail, because null is not false.
        var arguments = task.Code == 0 || task.Type == TaskType.GetGradeEquip ? 1 : 2;
        content.Require(
            content.Row<LanguageConfig>(task.TextID)?.English.Contains($"{{{arguments}") == false,
            task,
            $"TextID: the text must exist and take at most {arguments} arguments."
        );
    }
}
