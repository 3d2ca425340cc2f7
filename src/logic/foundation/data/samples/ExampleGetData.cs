using PetShop.Game;

namespace Quib.Data.Samples;

/// <summary>Sample that logs what the shop's tables say about one stage.</summary>
public sealed class ExampleGetData : SceneComponent
{
    public int stageIndex;

    protected override void OnStart()
    {
        string stageId = DataIdsStageID.AllValues[stageIndex];
        var configuration = DataAccessor.GetData<DataAssetStageConfigurations>().GetFirstDataForItem(stageId);
        var products = DataAccessor.GetData<DataAssetStageProducts>().GetDataForItem(stageId);
        Log.Info($"Stage: {stageId}");
        Log.Info($"Default customers: {configuration.defaultCustomer}");
        Log.Info($"Products: {string.Join(", ", products.Select(product => product.productID))}");
    }
}
