namespace Lanestrike.Sdk.Sensitivity;

/// <summary>Where review calls go; each answers whether it was handed on.</summary>
public interface ISensitivity
{
    bool modifyNickName(string nickname, string callbackname);

    bool modifyName(int type, string name, Dictionary<string, string>? ext, string callbackname);

    bool getSensitivityResult(string callbackname);

    bool notifyAccepted(string content, string callback);
}
