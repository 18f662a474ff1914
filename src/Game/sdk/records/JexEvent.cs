namespace JexSDK;

/// <summary>The outcome of a native-advert request: code 0 is a success.</summary>
public class JexEvent : AdBase
{
    public int code;
    public string? message;

    public int getCode() => code;

    public void setCode(int value) => code = value;

    public string? getMessage() => message;

    public void setMessage(string? value) => message = value;
}
