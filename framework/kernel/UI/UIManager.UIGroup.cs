namespace GameFrame.UI;

public sealed partial class UIManager
{
    /// <summary>The open forms of one layer, in the order they were opened.</summary>
    private sealed class UIGroup(string name) : IUIGroup
    {
        private readonly List<IUIForm> m_UIForms = [];

        public string Name { get; } = name;

        public int UICount => m_UIForms.Count;

        public IUIForm[] GetAllUIForms() => [.. m_UIForms];

        public IUIForm? GetUIForm(int id) => Find(form => form.SerialId == id);

        public IUIForm? Find(Predicate<IUIForm> match) => m_UIForms.Find(match);

        public void Add(IUIForm form) => m_UIForms.Add(form);

        public void Remove(IUIForm form)
        {
            if (!m_UIForms.Remove(form))
            {
                throw new GameFrameException($"UI group '{Name}' has no open form '[{form.SerialId}]{form.UIFormAssetName}'.");
            }
        }

        public void Update(float elapseSeconds, float realElapseSeconds)
        {
            // By index, because a form may open or close forms as it updates.
            for (int i = 0; i < m_UIForms.Count; i++)
            {
                m_UIForms[i].OnUpdate(elapseSeconds, realElapseSeconds);
            }
        }
    }
}
