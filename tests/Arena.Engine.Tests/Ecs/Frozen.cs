/*
 * A component without fields, whose presence on an entity is all it says.
 */
namespace Arena.Engine.Tests.Ecs;

internal struct Frozen;
