namespace Ramvolt.LocalPublisher.Server;

/// <summary>Where the order server and the store meet: the one registers and checks orders, the other marks them paid.</summary>
sealed class OrderLedger(Database db)
{
    /// <summary>False when the number is taken.</summary>
    public bool Register(string number, string product) =>
        db.Execute($"INSERT OR IGNORE INTO orders (number, product) VALUES ({number}, {product})");

    /// <summary>
    /// Some offers buy without registering an order first. False when the order is paid already, or was registered
    /// for another product.
    /// </summary>
    public bool Pay(string number, string product) => db.Execute($"""
        INSERT INTO orders (number, product, paid) VALUES ({number}, {product}, 1)
        ON CONFLICT DO UPDATE SET paid = 1 WHERE NOT paid AND product = excluded.product
        """);

    public bool IsPaid(string number, string product) =>
        db.Number($"SELECT paid FROM orders WHERE number = {number} AND product = {product}") == 1;
}
