/*
 * Tests a pool that lends each object to one user at a time, and what it destroys over time, on
 * low memory and at shutdown. Each Crate adds its target to m_Destroyed when released, so that
 * list shows both what was destroyed and in which order.
 */
using GameFrame.ObjectPool;
using KelvraGameFrame;

namespace Tarqoon.Tests.Kernel;

public sealed class KernelObjectPoolTests : IDisposable
{
    private readonly FrameworkStage m_Stage = new();
    private readonly List<string> m_Destroyed = [];
    private readonly IObjectPool<Crate> m_Pool;

    /// <summary>
    /// The limits start at their maximum, so nothing is released by age or number until a test
    /// lowers them.
    /// </summary>
    public KernelObjectPoolTests() => m_Pool = m_Stage.Get<ObjectPoolComponent>()
        .CreateSingleSpawnObjectPool<Crate>("Crates", float.MaxValue, int.MaxValue, float.MaxValue);

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void EachObjectIsLentToOneUserAtATime()
    {
        Register("a", "b");
        Assert.Equal("a", m_Pool.Spawn()?.Target);
        Assert.Equal("b", m_Pool.Spawn()?.Target);
        Assert.Null(m_Pool.Spawn());
        m_Pool.Unspawn("b");
        Refusal.Says("spawn count is less than 0.", () => m_Pool.Unspawn("b"));
        Refusal.Says("Can not find target", () => m_Pool.Unspawn("c"));
        Assert.Equal("b", m_Pool.Spawn()?.Target);
        Assert.False(m_Pool.CanSpawn());
    }

    [Theory]
    [InlineData(15, 2, "b a")]
    [InlineData(25, 1, "a b")]
    [InlineData(float.MaxValue, 2, "b")]
    public void ATimedPassReleasesByAgeThenByPriorityAndLastUse(float expireTime, int capacity, string destroyed)
    {
        // After registration a, b and c are about 30, 20 and 10 seconds old. A limit of 15 expires
        // a and b. A limit of 25 expires only a, and capacity 1 then costs b as well. With no
        // expiry, one must go: a is kept by its priority, and b was used longer ago than c.
        Register("a", "b", "c");
        m_Pool.SetPriority("a", 1);
        (m_Pool.ExpireTime, m_Pool.Capacity, m_Pool.AutoReleaseInterval) = (expireTime, capacity, 0.5f);
        m_Stage.Run(0.6f);
        Assert.Equal(destroyed, string.Join(' ', m_Destroyed));
    }

    [Fact]
    public void LowMemorySparesUsedAndLockedObjectsButShutdownDoesNot()
    {
        Register("used", "locked", "idle");
        // Spawn lends the first object registered, which is "used".
        m_Pool.Spawn();
        m_Pool.SetLocked("locked", true);
        m_Stage.Engine.ReportLowMemory();
        Assert.Equal(["idle"], m_Destroyed);
        m_Stage.Dispose();
        Assert.Equal(["idle", "used", "locked"], m_Destroyed);
    }

    private void Register(params string[] targets)
    {
        foreach (string target in targets)
        {
            m_Pool.Register(new Crate(target, m_Destroyed), spawned: false);
            // Ten seconds between registrations give each object a distinct last use.
            m_Stage.Step(seconds: 10);
        }
    }

    private sealed class Crate : ObjectBase
    {
        private readonly List<string> m_Destroyed;

        public Crate(string target, List<string> destroyed)
        {
            m_Destroyed = destroyed;
            Initialize(null, target);
        }

        protected override void Release(bool isShutdown) => m_Destroyed.Add((string)Target);
    }
}
