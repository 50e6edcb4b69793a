namespace Engine.UI;

/// <summary>
/// A component that sizes its rectangle or places its children. Children are arranged before their parents, once a frame.
/// </summary>
public interface ILayout
{
    void Arrange();
}
