using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Enemies;

/// <summary>
/// The designers' tool that reads an enemy's state machine and names the states its behaviours
/// serve, by the state name each behaviour's class name begins with; the result is its allowed states.
/// </summary>
public class GetAnimatorInfo : Behaviour
{
    public Animator? animator;
    public string[] stateTypeNames = Array.Empty<string>();
    public Enemy.StateType[] stateTypeValues = Array.Empty<Enemy.StateType>();
    public string[] stateNames = Array.Empty<string>();
    public List<Enemy.StateType> stateTypes = new();

    public List<Enemy.StateType> GetStateTypes()
    {
        animator = GetComponentInChildren<Animator>(true);
        stateTypeNames = Enum.GetNames<Enemy.StateType>();
        stateTypeValues = Enum.GetValues<Enemy.StateType>();
        GetStateNames();
        return GetTypes();
    }

    /// <summary>The class name of every state behaviour on the animator, in the animator's order.</summary>
    public void GetStateNames()
    {
        var controller = animator?.Controller;
        stateNames = controller == null
            ? Array.Empty<string>()
            : controller.Layers.SelectMany(l => l.States).SelectMany(s => s.Behaviours).Select(b => b.GetType().Name).ToArray();
    }

    public List<Enemy.StateType> GetTypes()
    {
        stateTypes = new List<Enemy.StateType>();
        foreach (var name in stateNames)
        {
            var type = stateTypeValues[GetTypeIndex(name)];
            if (stateTypes.Contains(type)) DebugUtil.Debug(name + "重复");
            stateTypes.Add(type);
        }
        return stateTypes;
    }

    /// <summary>The longest state name the class name begins with; none found is an error and answers None.</summary>
    public int GetTypeIndex(string typeName)
    {
        int best = -1;
        for (int i = 0; i < stateTypeNames.Length; i++)
        {
            if (!typeName.StartsWith(stateTypeNames[i], StringComparison.Ordinal)) continue;
            if (best < 0 || stateTypeNames[i].Length > stateTypeNames[best].Length) best = i;
        }
        if (best >= 0) return best;
        DebugUtil.Error("没找到" + typeName);
        return 0;
    }
}
