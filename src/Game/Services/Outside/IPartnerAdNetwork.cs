namespace Tidemoor.Services;

/// <summary>A mediated ad network that has to be told about data-sale consent directly.</summary>
public interface IPartnerAdNetwork
{
    void StartUnderMediation();
    void PermitDataSale();
}
