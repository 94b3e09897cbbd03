/*
 * Gives a product's subscription status only after the product has passed three checks in turn: it
 * has a receipt, it is of the subscription type, and its receipt carries the fields that its store
 * calls for. A failed check logs its reason and gives null, so callers must handle null and find
 * the cause in the log. The receipt check logs the missing part first, and the refusal follows as
 * a second entry.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tidemoor.Services;

/// <summary>Reads a product's subscription status, where its receipt allows.</summary>
static class Subscriptions
{
    public static SubscriptionInfo? GetSubscriptionInfo(StoreProduct product, IPurchaseExtensions extensions)
    {
        var definition = product.Definition;
        if (product.Receipt is null)
            return None($"the product '{definition.Id}' should have a valid receipt");
        if (definition.Type != ProductType.Subscription)
            return None($"the product '{definition.Id}' is not a subscription product");
        if (!IsAvailableForSubscriptionManager(product.Receipt))
        {
            return None(
                $"This product '{definition.Id}' is not available for SubscriptionManager class, "
                    + "only products that are purchase by 1.19+ SDK can use this class."
            );
        }

        var introductory = extensions.IntroductoryPrices?.GetValueOrDefault(definition.StoreSpecificId);
        var info = extensions.ReadSubscription(product, introductory);
        foreach (var field in JObject.FromObject(info).Properties())
            Log.Info($"{LogText.Quote(field.Name)}: {LogText.Quote(field.Value.ToString(Formatting.None))}");
        return info;
    }

    static bool IsAvailableForSubscriptionManager(string receipt)
    {
        // The store must be a plain JSON value, while for the payload it is enough that the key
        // exists, whatever it holds.
        if (Read(receipt) is not { } fields || fields["Store"] is not JValue store || !fields.ContainsKey("Payload"))
            return Lacks("its store or its payload");
        switch (store.Value)
        {
            case Store.AppleAppStore or "AmazonApps" or "MacAppStore":
                return true;
            case Store.GooglePlay:
                // Three layers of text are unwrapped here: the payload, its json, and the
                // developer payload inside that. Read gives null for null, so a layer that is
                // missing or unreadable falls through to the one refusal below.
                var purchase = Read(Read(fields["Payload"])?["json"]);
                if (Read(purchase?["developerPayload"]) is not { } payload)
                    return Lacks("a developer payload");
                // Only the presence of both keys counts: a trial flag set to false still passes.
                return (payload.ContainsKey("is_free_trial") && payload.ContainsKey("has_introductory_price_trial"))
                    || Lacks("its trial details");
            default:
                return Lacks("a store that has subscriptions");
        }
    }

    /// <summary>A receipt nests JSON as text within JSON. Whatever is not an object reads as none.</summary>
    static JObject? Read(JToken? text)
    {
        try
        {
            return text is null ? null : JObject.Parse(text.ToString());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool Lacks(string part)
    {
        Log.Info($"The product receipt lacks {part}");
        return false;
    }

    static SubscriptionInfo? None(LogMessage reason)
    {
        Log.Info(reason);
        return null;
    }
}
