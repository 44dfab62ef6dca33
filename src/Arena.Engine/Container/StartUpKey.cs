namespace Arena.Engine.Container;

/// <summary>
/// The Autofac key of a binding, by its position in its container. A child scope asks its parent about every
/// service it resolves and the parent remembers each one asked for, so the key must compare by value: the same
/// few keys come back with every scene instead of new ones piling up in the root.
/// </summary>
internal readonly record struct StartUpKey(int BindingIndex);
