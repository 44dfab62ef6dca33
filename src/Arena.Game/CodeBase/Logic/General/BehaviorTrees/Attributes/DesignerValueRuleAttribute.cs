namespace Arena.Game.Logic.General.BehaviorTrees.Attributes;

// A rule a stored tree's designer value must meet, checked when a tree is read. A subclass names the
// problem with the value, or gives null when the value is fine; it must not look at other fields.
[AttributeUsage(AttributeTargets.Field)]
public abstract class DesignerValueRuleAttribute : Attribute
{
    /// <summary>What is wrong with <paramref name="value"/>, or null when it meets the rule.</summary>
    public abstract string? Check(object? value);
}
