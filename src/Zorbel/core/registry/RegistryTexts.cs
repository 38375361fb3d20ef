/*
 * Holds the log wording of the two component families, so that ComponentRegistry can serve both
 * and differ only in the texts it is given.
 */
namespace Zorbel;

/// <summary>What one component family writes to the engine log when its registration goes wrong.</summary>
internal sealed record RegistryTexts(
    string CreationWarningPrefix,
    string DestructionWarningPrefix,
    string DoubleRegistrationError,
    string RemovalError,
    bool RemovalErrorNamesObject)
{
    public static readonly RegistryTexts M = new(
        "MComponent: Awake() 并没有被调用. Object: ",
        "MComponent: OnDestroy() 没有正确调用. Object: ",
        "MComponentController 错误: 想要将同一个实例注册两次",
        "MComponentController 错误: 尝试移除没有注册过的实例",
        false);

    /// <summary>
    /// RemovalError ends in a space because the true flag makes Unregister append the component's
    /// name to it.
    /// </summary>
    public static readonly RegistryTexts UI = new(
        "IUIComponent: Awake() 并没有被调用. Object: ",
        "IUIComponent: OnDestroy() 没有正确调用. Object: ",
        "UIComponentController 错误: 想要将同一个实例注册两次",
        "UIComponentController 错误: 尝试移除没有注册过的实例 ",
        true);
}
