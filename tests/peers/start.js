// Starts a user pool, a table and a bucket on free loopback ports, with their state in the working folder, and prints
// the settings that point the app at them as one line of JSON. They run until standard input closes.
const { once } = require("node:events");
const { createDefaultServer } = require("cognito-local");
const dynalite = require("dynalite");
const S3rver = require("s3rver");

const host = "127.0.0.1";
const origin = ({ port }) => `http://${host}:${port}`;

/**
 * Sends one operation in the AWS JSON protocol, where the X-Amz-Target header rather than the path
 * names what to do.
 */
async function call(address, target, body, version = "1.1") {
  const response = await fetch(address, {
    method: "POST",
    headers: {
      "Content-Type": `application/x-amz-json-${version}`,
      "X-Amz-Target": target,
      "X-Amz-Date": "20200101T000000Z",
      Authorization: "AWS4-HMAC-SHA256 Credential=setup, SignedHeaders=host, Signature=none",
    },
    body: JSON.stringify(body),
  });
  // fetch does not reject on an HTTP error status, so the failure is raised here with the server's
  // own explanation.
  if (!response.ok) throw new Error(`${target}: ${await response.text()}`);
  return response.json();
}

async function startUserPool() {
  // The logger is silent because pino writes to standard output by default, where the reader
  // expects only the line of settings.
  const server = await (await createDefaultServer(require("pino")({ level: "silent" }))).start({ hostname: host, port: 0 });
  const address = origin(server.address());
  const admin = (operation, body) => call(address, `AWSCognitoIdentityProviderService.${operation}`, body);
  const { UserPool } = await admin("CreateUserPool", {
    PoolName: "visitors",
    UsernameAttributes: ["email"],
    AutoVerifiedAttributes: ["email"],
    Schema: ["loginType", "identityId"].map((Name) => ({ Name, AttributeDataType: "String", Mutable: true })),
  });
  // The client belongs to a pool, so it needs the Id returned by the call before.
  const { UserPoolClient } = await admin("CreateUserPoolClient", { UserPoolId: UserPool.Id, ClientName: "app" });
  return { UserPoolEndpoint: address, CognitoUserPoolID: UserPool.Id, ClientID: UserPoolClient.ClientId };
}

async function startTable() {
  const server = dynalite({ createTableMs: 0 }).listen(0, host);
  // The port is unknown until the server listens. once also rejects on an error event, so a failed
  // start is reported.
  await once(server, "listening");
  const address = origin(server.address());
  const table = {
    TableName: "peer-userData",
    AttributeDefinitions: [{ AttributeName: "userID", AttributeType: "S" }],
    KeySchema: [{ AttributeName: "userID", KeyType: "HASH" }],
    BillingMode: "PAY_PER_REQUEST",
  };
  await call(address, "DynamoDB_20120810.CreateTable", table, "1.0");
  return { DataEndpoint: address, userDataTable: table.TableName };
}

async function startBucket() {
  const name = "peer-bucket";
  const server = new S3rver({ address: host, port: 0, silent: true, directory: "buckets", configureBuckets: [{ name }] });
  return { StorageEndpoint: origin(await server.run()), S3BucketName: name };
}

// The settings are printed only when all three servers are ready, so whoever reads the line can
// connect at once. Their keys differ, so merging loses none.
Promise.all([startUserPool(), startTable(), startBucket()]).then((settings) => {
  console.log(JSON.stringify(Object.assign({}, ...settings)));
  // A stream emits "end" only once it is being read, hence the resume.
  process.stdin.on("end", () => process.exit()).resume();
}, (error) => {
  console.error("The peers did not start:", error);
  // Servers that did start would keep the process alive, so it has to exit explicitly.
  process.exit(1);
});
