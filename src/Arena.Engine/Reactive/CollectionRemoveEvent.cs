namespace Arena.Engine.Reactive;

/// <summary>An item removed from a <see cref="ReactiveCollection{T}"/> and the index it had.</summary>
public readonly record struct CollectionRemoveEvent<T>(int Index, T Value);
