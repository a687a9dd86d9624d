/*
 * Ties a form instance to the helper that made it, so that the pool can have it destroyed without
 * knowing about forms. Create fills an object taken from the reference pool, and Clear empties it
 * for its next use.
 */
using GameFrame.ObjectPool;

namespace GameFrame.UI;

public sealed partial class UIManager
{
    /// <summary>A pooled form instance; it is locked, so only the pool's end destroys it.</summary>
    private sealed class UIInstanceObject : ObjectBase
    {
        private IUIFormHelper? m_UIFormHelper;

        public static UIInstanceObject Create(string name, object instance, IUIFormHelper helper)
        {
            if (helper is null)
            {
                throw new GameFrameException("ui helper is invalid.");
            }

            var pooled = ReferencePool.Acquire<UIInstanceObject>();
            pooled.Initialize(name, instance, locked: true, priority: 0);
            pooled.m_UIFormHelper = helper;
            return pooled;
        }

        public override void Clear()
        {
            base.Clear();
            // Dropped so that an object waiting for reuse does not keep the helper alive.
            m_UIFormHelper = null;
        }

        protected internal override void Release(bool isShutdown) => m_UIFormHelper?.ReleaseUIForm(Target);
    }
}
