/*
 * A component with one value, used to check stored data.
 */
namespace Arena.Engine.Tests.Ecs;

internal struct Position
{
    public int X;
}
