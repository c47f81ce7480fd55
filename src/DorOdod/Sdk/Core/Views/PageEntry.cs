namespace DorOdod;

/// <summary>One line of a page table.</summary>
/// <param name="type">The page.</param>
/// <param name="view">Builds its tree, with the page's component on the root.</param>
/// <param name="sortingOrder"><see cref="Layers.Page"/> stacks the page on those that are open; any other order is fixed.</param>
public abstract record PageEntry<TScene>(TScene type, Func<Node> view, int sortingOrder) where TScene : struct, Enum;

public sealed record SDKUIConfig(SceneType type, Func<Node> view, int sortingOrder) : PageEntry<SceneType>(type, view, sortingOrder);

public sealed record SDKCommonUIConfig(SceneCommonType type, Func<Node> view, int sortingOrder)
    : PageEntry<SceneCommonType>(type, view, sortingOrder);

public sealed record SDKExtendsUIConfig(ExtendsSceneType type, Func<Node> view, int sortingOrder)
    : PageEntry<ExtendsSceneType>(type, view, sortingOrder);
