using System.Collections;

namespace Dravonel.Platform;

/// <summary>
/// A read-only view of a transform's children in order. <c>foreach</c> over it allocates nothing,
/// and changing the children while it runs throws as a list does.
/// </summary>
public readonly struct TransformChildren(List<Transform> children) : IReadOnlyList<Transform>
{
    public int Count => children.Count;

    public Transform this[int index] => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
