/*
 * Builds a copy of an object tree in separate passes, because references can only be redirected
 * once every target has its copy. CopyObject creates the objects depth first without lifecycle
 * callbacks and records each source and its copy in a map. Remap then uses that map to rewrite the
 * reference fields of each copied component, OnCloned lets components reset themselves, and a
 * final RefreshHierarchy starts the lifecycle.
 */
using System.Collections;
using System.Reflection;

namespace CarWash.Engine;

/// <summary>State a component holds by reference that each copy needs its own of (listener lists, buffers).</summary>
public interface ICopiedState
{
    /// <summary>
    /// The result is stored back where the old value was, so its type must fit that field or
    /// element.
    /// </summary>
    object CopyState();
}

/// <summary>
/// Copies an object hierarchy with its components. Component fields are copied member by member; fields
/// that reference objects or components inside the copied hierarchy are pointed at their copies
/// (also inside arrays and lists), and <see cref="ICopiedState"/> values are copied, so a copy never
/// shares mutable state with its template. Everything else (sprites, clips, outside objects) is shared.
/// </summary>
internal static class ObjectCloner
{
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays)
    {
        // Keys are compared by identity, so a type that overrides Equals cannot be mistaken for
        // another entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<(Component source, Component copy)>();
        var root = CopyObject(template, parent, map, copies);
        foreach (var (_, copy) in copies) Remap(copy, map);
        // Runs after the whole tree is remapped and before any Awake, so OnCloned may follow
        // references to other copies.
        foreach (var (source, copy) in copies) copy.OnCloned(source);
        if (worldPositionStays)
        {
            root.transform.position = template.transform.position;
            root.transform.rotation = template.transform.rotation;
        }
        // An inactive template yields an inactive copy, whose Awake waits until it is activated.
        root.RefreshHierarchy();
        return root;
    }

    static GameObject CopyObject(GameObject source, Transform? parent, Dictionary<object, object> map, List<(Component, Component)> copies)
    {
        var copy = new GameObject(source.runtime, source.name, parent, source.isUI)
        {
            tag = source.tag,
            layer = source.layer,
        };
        // Stay dormant while the tree is assembled; lifecycle runs once references are remapped.
        copy.SetActiveSilently(false);
        CopyTransform(source.transform, copy.transform);
        map[source] = copy;
        map[source.transform] = copy.transform;
        foreach (var c in source.allComponents)
        {
            // The constructor already gave the copy its own transform, filled in by CopyTransform.
            if (c is Transform || c.destroyed) continue;
            var cc = c.ShallowCopy();
            copy.AttachCopiedComponent(cc);
            map[c] = cc;
            copies.Add((c, cc));
        }
        foreach (var child in source.transform.children.ToArray())
            if (!child.gameObject.destroyed) CopyObject(child.gameObject, copy.transform, map, copies);
        copy.SetActiveSilently(source.activeSelf);
        return copy;
    }

    static void CopyTransform(Transform from, Transform to)
    {
        // A rect's localPosition depends on its parent's size, so the anchors and offset are
        // copied instead. With anchors at the right edge, a centred parent pivot and an offset of
        // -10, x is 90 under a parent 200 wide and 190 under one 400 wide.
        if (from is RectTransform fr && to is RectTransform tr)
        {
            tr.anchorMin = fr.anchorMin;
            tr.anchorMax = fr.anchorMax;
            tr.pivot = fr.pivot;
            tr.sizeDelta = fr.sizeDelta;
            tr.anchoredPosition3D = fr.anchoredPosition3D;
        }
        else to.localPosition = from.localPosition;
        to.localEulerAngles = from.localEulerAngles;
        to.localScale = from.localScale;
    }

    static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value == null) continue;
            var mapped = MapValue(value, map);
            if (!ReferenceEquals(mapped, value)) field.SetValue(copy, mapped);
        }
    }

    /// <summary>
    /// Returns the same reference when nothing needs replacing, which Remap takes as a sign to
    /// leave the field alone. Collections made here are not added to the map, so two fields sharing
    /// one list end up with separate lists.
    /// </summary>
    static object MapValue(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var mapped)) return mapped;
        switch (value)
        {
            case ICopiedState state: return state.CopyState();
            case Array array when !array.GetType().GetElementType()!.IsValueType:
                var newArray = (Array)array.Clone();
                for (var i = 0; i < newArray.Length; i++)
                    if (newArray.GetValue(i) is { } e) newArray.SetValue(MapValue(e, map), i);
                return newArray;
            case Array valueArray: return valueArray.Clone();
            // A list holding an inner child and an outside sprite becomes a new list with the
            // child's copy and the same sprite; null entries keep their place. Other collections,
            // such as dictionaries, fall through to the default and stay shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var e in list) newList.Add(e == null ? null : MapValue(e, map));
                return newList;
            default: return value;
        }
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // Reflection does not return a base class's private fields from a derived type, so
            // each level is read in turn. The walk stops before Component, whose owner is set on
            // attachment, and value-type fields are left out because the member-wise clone already
            // copied them.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.FieldType.IsValueType));
            return fieldCache[type] = fields.ToArray();
        }
    }
}
