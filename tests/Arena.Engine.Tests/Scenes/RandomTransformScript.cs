/*
 * Compares the engine's transforms with ComposedTransform through a long run of random operations.
 * Each step of Run writes to one picked object, then reads one kind of value from a picked object,
 * which may be the same one. Write and Reparent also check their own results at once, from local
 * values only, so those checks leave stale world values for Read to find. Note records each write,
 * and Fail prints the latest ones with the seed and step.
 */
using System.Numerics;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;

namespace Arena.Engine.Tests.Scenes;

/// <summary>
/// Seeded random writes, reparentings and switches on a small forest of objects, each followed by a
/// read of one object's cached world values, checked against values worked out from scratch through
/// the parent chain. Reading one object at a time leaves the others' caches as stale as play would.
/// </summary>
internal sealed class RandomTransformScript
{
    private const int Remembered = 12;

    /// <summary>
    /// The only source of chance, so a seed, object count and step count repeat a run. Adding,
    /// removing or reordering a draw changes what every seed does.
    /// </summary>
    private readonly Random _random;
    private readonly int _seed;
    private readonly SceneObject[] _objects;
    private readonly Queue<string> _lastSteps = new();
    /// <summary>
    /// A field, not a loop variable, so that Note and Fail can name the current step.
    /// </summary>
    private int _step;

    public RandomTransformScript(int seed, int objects)
    {
        _seed = seed;
        _random = new Random(seed);
        _objects = new SceneObject[objects];
        // The objects start without parents; chains form only through Reparent.
        for (var i = 0; i < objects; i++)
        {
            _objects[i] = Platform.CreateObject("o" + i);
            _objects[i].Transform.LocalPosition = RandomPoint(3f);
        }
    }

    public void Run(int steps)
    {
        for (_step = 0; _step < steps; _step++)
        {
            Write(Pick());
            Read(Pick(), _random.Next(5));
            // After steps 99, 199 and so on, all objects are read in all five ways, so an error on
            // one that is seldom picked still shows. A run of fewer than 100 steps never gets
            // here.
            if (_step % 100 == 99)
            {
                foreach (var o in _objects)
                {
                    for (var kind = 0; kind < 5; kind++)
                    {
                        Read(o, kind);
                    }
                }
            }
        }
    }

    private void Write(SceneObject o)
    {
        var t = o.Transform;
        // Of 11 equally likely draws, two reparent (6 and 7) and two switch activity (9 and 10,
        // through the default); the others have one each.
        switch (_random.Next(11))
        {
            case 0:
                t.LocalPosition = Note(RandomPoint(3f), $"{o.Name}.LocalPosition");
                break;
            case 1:
                t.LocalRotation = Note(RandomRotation(), $"{o.Name}.LocalRotation");
                break;
            case 2:
                t.LocalScale = Note(RandomScale(), $"{o.Name}.LocalScale");
                break;
            case 3:
                var position = Note(RandomPoint(6f), $"{o.Name}.Position");
                // The setter has to turn a world position into a local one through the parents.
                // Composing it again from local values shows whether it did.
                t.Position = position;
                Expect(position, ComposedTransform.Position(t), "the world position written");
                break;
            case 4:
                var rotation = Note(RandomRotation(), $"{o.Name}.Rotation");
                t.Rotation = rotation;
                ExpectRotation(rotation, ComposedTransform.Rotation(t), "the world rotation written");
                break;
            case 5:
                // Only the position goes into the note; the rotation is drawn but not recorded.
                var (p, r) = (Note(RandomPoint(6f), $"{o.Name}.SetPositionAndRotation"), RandomRotation());
                t.SetPositionAndRotation(p, r);
                Expect(p, ComposedTransform.Position(t), "the world position written with its rotation");
                ExpectRotation(r, ComposedTransform.Rotation(t), "the world rotation written with its position");
                break;
            case 6:
            case 7:
                // One time in four the object becomes a root. Otherwise the pick may be the object
                // itself or one below it, which Reparent expects to be refused.
                Reparent(o, _random.Next(4) == 0 ? null : Pick(), worldPositionStays: _random.Next(2) == 0);
                break;
            case 8:
                var forward = Note(RandomPoint(1f), $"{o.Name}.Forward");
                t.Forward = forward;
                // A vector shorter than 0.01 has no dependable direction, so it is written but its
                // result is not checked.
                if (forward.LengthSquared() > 1e-4f)
                {
                    Expect(Vector3.Normalize(forward), Vector3.Transform(Vector3.UnitZ, ComposedTransform.Rotation(t)), "the forward written");
                }

                break;
            default:
                o.SetActive(Note(_random.Next(2) == 0, $"{o.Name}.SetActive"));
                break;
        }
    }

    private void Reparent(SceneObject o, SceneObject? parent, bool worldPositionStays)
    {
        var t = o.Transform;
        var target = parent?.Transform;
        Note(worldPositionStays, $"{o.Name}.SetParent({parent?.Name ?? "null"}, stays)");
        // Such a parent would close a loop in the hierarchy. SetParent must throw and leave the
        // old parent in place.
        if (target is not null && IsWithin(target, t))
        {
            var formerParent = t.Parent;
            Assert.Throws<InvalidOperationException>(() => t.SetParent(target, worldPositionStays));
            Assert.Same(formerParent, t.Parent);
            return;
        }

        // Taken before the move, since afterwards the old parent chain is gone.
        var position = ComposedTransform.Position(t);
        var rotation = ComposedTransform.Rotation(t);
        var local = t.LocalPosition;
        t.SetParent(target, worldPositionStays);
        if (worldPositionStays)
        {
            Expect(position, ComposedTransform.Position(t), "the world position kept through a reparenting");
            ExpectRotation(rotation, ComposedTransform.Rotation(t), "the world rotation kept through a reparenting");
        }
        else
        {
            // Without keeping the world position, the local one must stay exactly as it was, so no
            // tolerance is allowed.
            Assert.Equal(local, t.LocalPosition);
        }
    }

    /// <summary>
    /// Kinds 0 to 4 each touch a different world value. Only what is asked for is read, so a fault
    /// in one is not hidden by an earlier read of another.
    /// </summary>
    private void Read(SceneObject o, int kind)
    {
        var t = o.Transform;
        switch (kind)
        {
            case 0:
                Expect(ComposedTransform.Position(t), t.Position, $"{o.Name}.Position");
                break;
            case 1:
                ExpectRotation(ComposedTransform.Rotation(t), t.Rotation, $"{o.Name}.Rotation");
                Expect(Vector3.Transform(Vector3.UnitZ, ComposedTransform.Rotation(t)), t.Forward, $"{o.Name}.Forward");
                break;
            case 2:
                var expected = ComposedTransform.Matrix(t);
                var actual = t.LocalToWorldMatrix;
                // Rows 0 to 2 hold the turned and scaled axes and row 3 the translation, so a
                // failure tells which part is wrong.
                for (var row = 0; row < 4; row++)
                {
                    Expect(Row(expected, row), Row(actual, row), $"{o.Name}.LocalToWorldMatrix row {row}");
                }

                break;
            case 3:
                var point = RandomPoint(4f);
                // Scales are drawn from 0.7 to 1.4, never near zero, so the matrix can be
                // inverted.
                Assert.True(Matrix4x4.Invert(ComposedTransform.Matrix(t), out var inverse));
                Expect(Vector3.Transform(point, inverse), t.InverseTransformPoint(point), $"{o.Name}.InverseTransformPoint");
                break;
            default:
                if (ActiveThroughAncestors(t) != o.ActiveInHierarchy)
                {
                    Fail($"{o.Name}.ActiveInHierarchy reads {o.ActiveInHierarchy}");
                }

                break;
        }
    }

    /// <summary>
    /// Returns the value it records, so it can wrap an expression in an assignment. Once 12 notes
    /// are held, the oldest is dropped for the new one.
    /// </summary>
    private T Note<T>(T value, string what)
    {
        if (_lastSteps.Count == Remembered)
        {
            _lastSteps.Dequeue();
        }

        _lastSteps.Enqueue($"{_step}: {what} {value}");
        return value;
    }

    private void Expect(Vector3 expected, Vector3 actual, string what)
    {
        // Deep chains of scaled parents lose float precision in proportion to the size of the values.
        var tolerance = 1e-4f * (1f + expected.Length());
        // An expected vector of length 9 allows an error of 0.0001 × 10 = 0.001.
        if (Vector3.Distance(expected, actual) > tolerance)
        {
            Fail($"{what}: expected {expected}, got {actual}");
        }
    }

    private void ExpectRotation(Quaternion expected, Quaternion actual, string what)
    {
        // The angle is compared, not the components, since q and -q are the same rotation.
        if (EngineMath.Angle(expected, actual) > 0.05f)
        {
            Fail($"{what}: expected {expected}, got {actual}");
        }
    }

    private void Fail(string what) =>
        Assert.Fail($"Seed {_seed}, step {_step}: {what}. Last steps:\n{string.Join("\n", _lastSteps)}");

    /// <summary>
    /// Needs at least one object; with none, the index is out of range.
    /// </summary>
    private SceneObject Pick() => _objects[_random.Next(_objects.Length)];

    private Vector3 RandomPoint(float size) =>
        new(RandomIn(-size, size), RandomIn(-size, size), RandomIn(-size, size));

    /// <summary>
    /// Pitch stays within 1.5 radians, just short of the quarter turn at about 1.571, where yaw and
    /// roll merge.
    /// </summary>
    private Quaternion RandomRotation() =>
        Quaternion.CreateFromYawPitchRoll(RandomIn(-MathF.PI, MathF.PI), RandomIn(-1.5f, 1.5f), RandomIn(-MathF.PI, MathF.PI));

    // Uniform or not, kept near 1 so that a chain of ten stays well inside float precision.
    private Vector3 RandomScale() => _random.Next(3) == 0
        ? new Vector3(RandomIn(0.7f, 1.4f))
        : new Vector3(RandomIn(0.7f, 1.4f), RandomIn(0.7f, 1.4f), RandomIn(0.7f, 1.4f));

    /// <summary>
    /// A draw of 0.25 between -3 and 3 gives -3 + 0.25 × 6 = -1.5.
    /// </summary>
    private float RandomIn(float min, float max) => min + ((float)_random.NextDouble() * (max - min));

    /// <summary>
    /// The walk starts at the transform itself, so an object counts as within itself and cannot
    /// become its own parent.
    /// </summary>
    private static bool IsWithin(Transform transform, Transform ancestor)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// One switched-off object anywhere up the chain, itself included, makes the object inactive.
    /// </summary>
    private static bool ActiveThroughAncestors(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (!t.SceneObject.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Leaves out the fourth column, which scales, rotations and translations keep at 0, 0, 0, 1.
    /// </summary>
    private static Vector3 Row(Matrix4x4 m, int row) => row switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        2 => new Vector3(m.M31, m.M32, m.M33),
        _ => new Vector3(m.M41, m.M42, m.M43),
    };
}
