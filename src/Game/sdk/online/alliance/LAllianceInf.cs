namespace Lanestrike.Sdk.Alliance;

/// <summary>The alliance operations; each answers its callback with the service's text, unread, or "" when the call fails.</summary>
public interface LAllianceInf
{
    void createAlliance(string? allianceName, string? allianceIconName, int allianceFightLimitMin, Action<string>? callback);

    void getAllAlliance(Action<string>? callback);

    void queryAllianceByName(string? allianceName, Action<string>? callback);

    void queryAllianceById(int allianceId, Action<string>? callback);

    void getAllianceUsers(int allianceId, Action<string>? callback);

    void intentJoinAlliance(int allianceId, int userLevel, int userFight, Action<string>? callback);

    void getIntentJoinAllianceDatas(int allianceId, Action<string>? callback);

    void accessJoinAlliance(int allianceId, string? accesserUid, int accesserFight, Action<string>? callback);

    void refuseJoinAlliance(int allianceId, string? refuseUid, Action<string>? callback);

    void leaveAlliance(int allianceId, string? accesserUid, Action<string>? callback);

    void upgradeAlliance(int allianceId, int currentAllianceLevel, Action<string>? callback);

    void updateAllianceInfo(int allianceId, string? updateType, int updateNum, Action<string>? callback);

    void modifyAllianceInfo(int allianceId, string? modifyType, string? modifyContent, Action<string>? callback);

    void uploadEnterGameStatus(int allianceId, Action<string>? callback);

    void uploadExitGameStaus(int allianceId, Action<string>? callback);

    void getAllianceDynamicInfo(int allianceId, Action<string>? callback);

    void changeAlliancePosition(int allianceId, int type, string? targetUserId, Action<string>? callback);

    void intentAlliancePresident(int allianceId, Action<string>? callback);

    void getIntentAlliancePresidentInfo(int allianceId, Action<string>? callback);

    void queryUserAllianceId(Action<string>? callback);

    void queryAllianceRedPackInfo(int allianceId, Action<string>? callback);

    void uploadOpenAllianceRedPack(int allianceId, string? redPackOwnerUID, string? redPackPublishTime, Action<string>? callback);

    void queryRoleInfo(string? roleId, Action<string>? callback);

    void getAllianceOnlineInfo(int allianceId, Action<string>? callback);

    void uploadLikeSomeoneEvent(string? targetUserId, Action<string>? callback);

    void addAllianceSystemMessage(int allianceId, string? type, string? message, Action<string>? callback);

    void getAllianceSystemMessages(int allianceId, Action<string>? callback);

    void queryChatServerId(Action<string>? callback);
}
