/*
 * Counts frames and sums real time until the interval runs out, then publishes frames divided by
 * seconds and starts again.
 */
namespace KelvraGameFrame;

public sealed partial class DebugComponent
{
    /// <summary>The mean frame rate over the last full interval of real time.</summary>
    public sealed class FpsCounter
    {
        private int m_Frames;
        private float m_Accumulator;
        /// <summary>
        /// Zero after a reset, so the first Update already publishes a rate, from one frame: 0.02 s
        /// gives 1 / 0.02 = 50.
        /// </summary>
        private float m_TimeLeft;

        public FpsCounter(float updateInterval) => UpdateInterval = updateInterval;

        public float CurrentFps { get; private set; }

        public float UpdateInterval
        {
            get;
            set
            {
                if (value <= 0)
                {
                    Log.Error("OnUpdate interval is invalid.");
                    return;
                }

                field = value;
                Reset();
            }
        }

        public void Update(float elapseSeconds, float realElapseSeconds)
        {
            m_Frames++;
            m_Accumulator += realElapseSeconds;
            m_TimeLeft -= realElapseSeconds;
            if (m_TimeLeft <= 0)
            {
                CurrentFps = m_Accumulator > 0 ? m_Frames / m_Accumulator : 0;
                m_Frames = 0;
                m_Accumulator = 0;
                // Adding instead of assigning carries the overshoot over: with an interval of 0.5
                // and -0.02 left, the next one lasts 0.48 s.
                m_TimeLeft += UpdateInterval;
            }
        }

        public void Reset() => (CurrentFps, m_Frames, m_Accumulator, m_TimeLeft) = (0, 0, 0, 0);
    }
}
