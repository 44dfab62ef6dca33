/*
 * Checks where a NavMeshAgent ends up when it is placed, moved or warped. Each test creates a host
 * first, because objects and the walkable area are reached through the static Platform. The area
 * decides both the horizontal limits and the ground height.
 */
using System.Numerics;
using Arena.Engine.Navigation;
using Arena.Engine.Tests.Mathematics;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests
{
    [Fact]
    public void Setting_the_next_position_moves_the_object_there_kept_on_the_walkable_area()
    {
        using var host = TestHost.Create(out _);
        Platform.Navigation.SetWalkableArea(new WalkableArea(new[] { ConvexPolygon.Rectangle(new Vector2(-5f), new Vector2(5f)) }));
        var agent = Platform.CreateObject("skeleton").AddComponent<NavMeshAgent>();

        agent.NextPosition = new Vector3(1f, 0f, 2f);
        NumericAssert.Close(new Vector3(1f, 0f, 2f), agent.Transform.Position);

        // X is cut from 7 to the edge at 5, and the height of 3 is replaced by the floor's 0.
        agent.NextPosition = new Vector3(7f, 3f, 2f);
        NumericAssert.Close(new Vector3(5f, 0f, 2f), agent.Position);

        // The offset applies to the clamped position, not the requested one: (5, 0, 2) becomes (4,
        // 0, 11), and z is then cut to 5.
        agent.Move(new Vector3(-1f, 0f, 9f));
        NumericAssert.Close(new Vector3(4f, 0f, 5f), agent.NextPosition);
    }

    [Fact]
    public void A_warp_lands_on_the_ground_with_the_agents_base_offset()
    {
        using var host = TestHost.Create(out _);
        Platform.Navigation.SetWalkableArea(new WalkableArea(new[] { ConvexPolygon.Rectangle(new Vector2(-5f), new Vector2(5f), height: 0.5f) }));
        var parent = Platform.CreateObject("level");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var agent = Platform.CreateObject("hero", parent.Transform).AddComponent<NavMeshAgent>();
        agent.BaseOffset = 0.25f;

        agent.Warp(new Vector3(0f, 9f, -8f));

        // Height is the ground's 0.5 plus the offset of 0.25, the requested 9 is dropped, and z
        // stops at the edge.
        NumericAssert.Close(new Vector3(0f, 0.75f, -5f), agent.Position); // world position, whatever the parent
    }

    [Fact]
    public void Without_a_walkable_area_the_agent_goes_where_it_is_told()
    {
        using var host = TestHost.Create(out _);
        var agent = Platform.CreateObject("hero").AddComponent<NavMeshAgent>();

        // With no area set there is no ground to snap to, so even the height of 2 is kept.
        agent.NextPosition = new Vector3(30f, 2f, -40f);

        NumericAssert.Close(new Vector3(30f, 2f, -40f), agent.Position);
    }
}
