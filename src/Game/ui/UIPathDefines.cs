using Lanestrike.Engine;

namespace Lanestrike.Ui;

/// <summary>Where each panel's template lives among the resources.</summary>
public static class UIPathDefines
{
    public const string UI_PREFAB = "UI/";
    public const string UI_CONTROLS_PREFAB = "UIPrefab/Control/";
    public const string UI_SUBUI_PREFAB = "UIPrefab/SubUI/";
    public const string UI_IOCN_PATH = "UI/Icon/";

    /// <summary>The template path of a panel id; empty (and an error line) for ids without a panel.</summary>
    public static string GetPrefabPathByType(EnumUIType type)
    {
        if (type == EnumUIType.PanelUserPolicy) return UI_PREFAB + "UserPolicyPanel";
        if (type is EnumUIType.None or EnumUIType.One or EnumUIType.Msg || !Enum.IsDefined(type))
        {
            World.Current.Log.Error("Not Find EnumUIType! type: " + type);
            return "";
        }
        return UI_PREFAB + type;
    }
}
