namespace Lanestrike.Sdk.Alliance;

/// <summary>Every alliance operation as one JNI call of the Java static method of the same name.</summary>
public sealed class LAllianceAndroid : LAndroid, LAllianceInf
{
    public const string ClassPath = "com/tavr/gamecenter/sdk/offline/api/AllianceAPI";

    public override string getClassPath() => ClassPath;

    public void createAlliance(string? allianceName, string? allianceIconName, int allianceFightLimitMin, Action<string>? callback) => tryCallMethod("createAlliance", callback, allianceName, allianceIconName, allianceFightLimitMin);

    public void getAllAlliance(Action<string>? callback) => tryCallMethod("getAllAlliance", callback);

    public void queryAllianceByName(string? allianceName, Action<string>? callback) => tryCallMethod("queryAllianceByName", callback, allianceName);

    public void queryAllianceById(int allianceId, Action<string>? callback) => tryCallMethod("queryAllianceById", callback, allianceId);

    public void getAllianceUsers(int allianceId, Action<string>? callback) => tryCallMethod("getAllianceUsers", callback, allianceId);

    public void intentJoinAlliance(int allianceId, int userLevel, int userFight, Action<string>? callback) => tryCallMethod("intentJoinAlliance", callback, allianceId, userLevel, userFight);

    public void getIntentJoinAllianceDatas(int allianceId, Action<string>? callback) => tryCallMethod("getIntentJoinAllianceDatas", callback, allianceId);

    public void accessJoinAlliance(int allianceId, string? accesserUid, int accesserFight, Action<string>? callback) => tryCallMethod("accessJoinAlliance", callback, allianceId, accesserUid, accesserFight);

    public void refuseJoinAlliance(int allianceId, string? refuseUid, Action<string>? callback) => tryCallMethod("refuseJoinAlliance", callback, allianceId, refuseUid);

    public void leaveAlliance(int allianceId, string? accesserUid, Action<string>? callback) => tryCallMethod("leaveAlliance", callback, allianceId, accesserUid);

    public void upgradeAlliance(int allianceId, int currentAllianceLevel, Action<string>? callback) => tryCallMethod("upgradeAlliance", callback, allianceId, currentAllianceLevel);

    public void updateAllianceInfo(int allianceId, string? updateType, int updateNum, Action<string>? callback) => tryCallMethod("updateAllianceInfo", callback, allianceId, updateType, updateNum);

    public void modifyAllianceInfo(int allianceId, string? modifyType, string? modifyContent, Action<string>? callback) => tryCallMethod("modifyAllianceInfo", callback, allianceId, modifyType, modifyContent);

    public void uploadEnterGameStatus(int allianceId, Action<string>? callback) => tryCallMethod("uploadEnterGameStatus", callback, allianceId);

    public void uploadExitGameStaus(int allianceId, Action<string>? callback) => tryCallMethod("uploadExitGameStaus", callback, allianceId);

    public void getAllianceDynamicInfo(int allianceId, Action<string>? callback) => tryCallMethod("getAllianceDynamicInfo", callback, allianceId);

    public void changeAlliancePosition(int allianceId, int type, string? targetUserId, Action<string>? callback) => tryCallMethod("changeAlliancePosition", callback, allianceId, type, targetUserId);

    public void intentAlliancePresident(int allianceId, Action<string>? callback) => tryCallMethod("intentAlliancePresident", callback, allianceId);

    public void getIntentAlliancePresidentInfo(int allianceId, Action<string>? callback) => tryCallMethod("getIntentAlliancePresidentInfo", callback, allianceId);

    public void queryUserAllianceId(Action<string>? callback) => tryCallMethod("queryUserAllianceId", callback);

    public void queryAllianceRedPackInfo(int allianceId, Action<string>? callback) => tryCallMethod("queryAllianceRedPackInfo", callback, allianceId);

    public void uploadOpenAllianceRedPack(int allianceId, string? redPackOwnerUID, string? redPackPublishTime, Action<string>? callback) => tryCallMethod("uploadOpenAllianceRedPack", callback, allianceId, redPackOwnerUID, redPackPublishTime);

    public void queryRoleInfo(string? roleId, Action<string>? callback) => tryCallMethod("queryRoleInfo", callback, roleId);

    public void getAllianceOnlineInfo(int allianceId, Action<string>? callback) => tryCallMethod("getAllianceOnlineInfo", callback, allianceId);

    public void uploadLikeSomeoneEvent(string? targetUserId, Action<string>? callback) => tryCallMethod("uploadLikeSomeoneEvent", callback, targetUserId);

    public void addAllianceSystemMessage(int allianceId, string? type, string? message, Action<string>? callback) => tryCallMethod("addAllianceSystemMessage", callback, allianceId, type, message);

    public void getAllianceSystemMessages(int allianceId, Action<string>? callback) => tryCallMethod("getAllianceSystemMessages", callback, allianceId);

    public void queryChatServerId(Action<string>? callback) => tryCallMethod("queryChatServerId", callback);
}
