namespace Quib.General;

/// <summary>The reply of the IP-geolocation service; the fields are named as its keys are.</summary>
[Serializable]
public sealed class IPInfo
{
    public string status = "";
    public string country = "";
    public string countryCode = "";
    public string region = "";
    public string regionName = "";
    public string city = "";
    public string zip = "";
    public double lat;
    public double lon;
    public string timezone = "";
    public string isp = "";
    public string org = "";

    /// <summary>The address that the service saw.</summary>
    public string query = "";
}
