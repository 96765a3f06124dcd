/*
 * Makes and removes the tiles of the frame-stepped table as routines that spread over frames.
 * Other code can run between their steps, so each one holds on to tile references instead of
 * relying on positions. List order and on-screen order are kept the same.
 */
using System.Collections;

namespace Zuno.App;

// The frame-stepped form's tiles: one made at a time, released without being hidden first.
public abstract partial class MainTableAbstr
{
    protected virtual IEnumerator CreateBlock(bool leftSide)
    {
        // Cleared first, so that after a failed creation handle is null and does not still point
        // to the previous tile.
        handle = null;
        if (containerPostersComponent?.content is not { } content)
        {
            yield break;
        }

        yield return Routine.FromTask<SceneObject>(_ => AssetCatalogue.InstantiateAsync(NameBlock, content), made => handle = made);
        if (handle is null)
        {
            yield break;
        }

        if (leftSide)
        {
            handle.MoveToFirst();
            _tableBlocks.Insert(0, handle);
        }
        else
        {
            _tableBlocks.Add(handle);
        }
    }

    protected virtual IEnumerator DeleteBlock(int index)
    {
        Log.Info($"[MainTableAdrScroll] DeleteBlock {index}");
        if (index < 0 || index >= _tableBlocks.Count)
        {
            yield break;
        }

        var block = _tableBlocks[index];
        AssetCatalogue.Release(block);
        yield return null;
        // Removed by reference, because the index may have shifted during the frame just waited.
        _tableBlocks.Remove(block);
    }

    protected virtual IEnumerator ClearAllDataTable()
    {
        // Walks a copy, since a change to the live list between frames would break the
        // enumeration.
        foreach (var block in _tableBlocks.ToList())
        {
            AssetCatalogue.Release(block);
            yield return null;
        }

        _tableBlocks.Clear();
    }
}
