using Quib.Save;

// Cloud saves name this type in full, so its namespace must not change.
namespace Gameplay.Goals;

public enum GoalType
{
    None,
    Unlock,
    Upgrade,
}

public sealed class SaveValueGoalType : SaveValue<GoalType>;
