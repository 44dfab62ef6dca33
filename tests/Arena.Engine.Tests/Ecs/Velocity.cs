/*
 * A second component type, which gives tests another pool.
 */
namespace Arena.Engine.Tests.Ecs;

internal struct Velocity
{
    public int Dx;
}
